namespace Cordon.Engine;

/// <summary>
/// A node of the scene: a place in space, some components and some children. Objects are built loose, with no hook
/// running, and come to life all together when their root is put under an object that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool inScene;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>One bit, which ray casts, overlaps and contacts test against their masks.</summary>
    public int Layer { get; set; } = Physics.DefaultLayer;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.PutOn(this);
        components.Add(component);
        if (inScene)
        {
            component.Create();
            component.SyncLive();
        }
        return component;
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the object under another, keeping its local placement unless told to stay where it is in the world.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        if (parent == Parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot go under itself.");
        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPlace) (Position, Rotation) = (position, rotation);
        if (Frame is not null) Frame.InvalidateLayout();

        if (parent.inScene && !inScene) JoinScene();
        else RefreshLive();
    }

    /// <summary>Takes the object out of the scene at once. Its destruction hooks run at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = null;
        (Position, Rotation) = (position, rotation);
        MarkDestroyed();
        RefreshLive();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    /// <summary>Ends the routines and delayed calls of this object and of everything under it.</summary>
    public void StopRoutines() => Runtime.Current.Scheduler.StopWithin(this);

    public override string ToString() => Name;

    internal static SceneObject NewRoot(string name) => new(name) { inScene = true, IsLive = true };

    void JoinScene()
    {
        var arrivals = new List<Component>();
        Join(arrivals);
        foreach (var component in arrivals) component.Create();
        foreach (var component in arrivals) component.SyncLive();
    }

    void Join(List<Component> arrivals)
    {
        inScene = true;
        IsLive = Active && Parent!.IsLive;
        arrivals.AddRange(components);
        foreach (var child in children) child.Join(arrivals);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        if (inScene)
        {
            foreach (var component in components) Runtime.Current.Lifecycle.QueueDestruction(component);
        }
        inScene = false;
        foreach (var child in children) child.MarkDestroyed();
    }

    void RefreshLive()
    {
        bool live = inScene && Active && Parent is null or { IsLive: true };
        if (live == IsLive) return;
        IsLive = live;
        // By index: the hooks may add components and children.
        for (int i = 0; i < components.Count; i++) components[i].SyncLive();
        for (int i = 0; i < children.Count; i++) children[i].RefreshLive();
    }
}
