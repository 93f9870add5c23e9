namespace Cordon.Game;

/// <summary>The battle's events. The map outlives the scene; a listener falls silent when its component is destroyed.</summary>
public static class EventBusMgr
{
    static readonly Dictionary<EventType, Action<object[]>[]> eventCollection = [];

    // Dead listeners are dropped here, or each would keep its whole battle in memory.
    public static void Subscribe(EventType eventType, Action<object[]> listener) =>
        eventCollection[eventType] = [.. ListenersOf(eventType).Where(IsListening), listener];

    public static void Unsubscribe(EventType eventType, Action<object[]> listener) =>
        eventCollection[eventType] = [.. ListenersOf(eventType).Where(other => other != listener)];

    /// <summary>Calls the listeners at once, in the order they subscribed.</summary>
    public static void Publish(EventType eventType, params object[] param)
    {
        foreach (var listener in ListenersOf(eventType))
        {
            if (IsListening(listener)) listener(param);
        }
    }

    static Action<object[]>[] ListenersOf(EventType eventType) => eventCollection.GetValueOrDefault(eventType, []);

    static bool IsListening(Action<object[]> listener) => listener.Target is not Component { IsDestroyed: true };
}
