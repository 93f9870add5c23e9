namespace Cordon.Game;

/// <summary>A component of which the game has one, made on first access and kept across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    /// <summary>The instance, already started, so that it is ready for whichever scene or hook asks first.</summary>
    public static T Instance
    {
        get
        {
            var single = Existing ?? Spawn();
            single.StartNow();
            return single;
        }
    }

    /// <summary>The instance if there is one. Asking does not create it.</summary>
    public static T? Existing => instance is { IsDestroyed: false } ? instance : null;

    protected override void OnCreated()
    {
        if (Existing is not null)
        {
            Object.Destroy();
            return;
        }
        instance = (T)this;
        Object.SetParent(Scenes.Persistent);
    }

    static T Spawn()
    {
        var host = Resources.Find<Template>("Prefabs/Singleton/" + typeof(T).Name)?.Build() ?? new SceneObject(typeof(T).Name);
        host.Name = "Singleton " + host.Name;
        var single = host.Find<T>() ?? host.Add(new T());
        Scenes.Persistent.AddChild(host);
        return single;
    }
}
