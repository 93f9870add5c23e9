/*
 * Components queue here when they go live unstarted, and their StartNow enlists them under the
 * step hooks that their type overrides. Run then calls one hook on the listed components that are
 * live. Destroyed ones stay listed but skipped until RunDestructions has called their last hook
 * and sweeps the lists.
 */
using System.Reflection;

namespace Cordon.Engine;

/// <summary>Runs the start, step and destruction hooks of all components, in a fixed order.</summary>
sealed class Lifecycle
{
    static readonly Hook[] AllHooks = Enum.GetValues<Hook>();
    static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];

    readonly Queue<Component> starting = [];
    readonly List<Component>[] listeners = [.. AllHooks.Select(_ => new List<Component>())];
    readonly Queue<Component> dying = [];

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void QueueDestruction(Component component) => dying.Enqueue(component);

    /// <summary>Lists a component only for the hooks it overrides, so that thousands of tiles cost a step nothing.</summary>
    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!OverriddenHooks.TryGetValue(type, out var hooks)) OverriddenHooks[type] = hooks = HooksOf(type);
        foreach (var hook in hooks) listeners[(int)hook].Add(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.StartNow();
    }

    public void Run(Hook hook)
    {
        var components = listeners[(int)hook];
        // By index, because a hook may start another component, which appends to this list; the
        // newcomer is reached in the same pass.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive) components[i].Call(hook);
        }
    }

    public void RunDestructions()
    {
        if (dying.Count == 0) return;
        while (dying.TryDequeue(out var component)) component.End();
        foreach (var components in listeners) components.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>
    /// GetMethod finds the most derived method, so a hook that no subclass overrides still has
    /// Component as its declaring type.
    /// </summary>
    static Hook[] HooksOf(Type type) => Array.FindAll(AllHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
