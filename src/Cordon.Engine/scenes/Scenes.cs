namespace Cordon.Engine;

/// <summary>The loaded scene, the objects that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    static IReadOnlyList<SceneInfo> catalog = [];
    static SceneObject world = new();
    static SceneInfo? requested;

    /// <summary>An empty, nameless scene until the first load.</summary>
    public static Scene Current { get; private set; } = new("");

    /// <summary>The parent of objects that are kept across scene loads.</summary>
    public static SceneObject Persistent { get; private set; } = new();

    /// <summary>Everything: the persistent objects and the current scene.</summary>
    public static SceneObject World => world;

    /// <summary>
    /// Raised, with the scene, as soon as game code fails while the scene is built, created or started, and the game goes
    /// on. Only with an owner that takes errors: without one, the error ends the run.
    /// </summary>
    public static event Action<Scene>? StartFailed;

    static bool starting;

    public static bool Has(string name) => catalog.Any(scene => scene.Name == name);

    /// <summary>Asks for a scene; the change happens at the end of the step.</summary>
    public static void Load(string name) => requested = catalog.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>Changes the scene at once. For the owner of the runtime, between steps.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        RunRequestedLoad();
    }

    internal static void Reset(IReadOnlyList<SceneInfo> scenes)
    {
        (catalog, requested, StartFailed, starting) = (scenes, null, null, false);
        world = SceneObject.NewRoot("World");
        Persistent = world.AddChild(new SceneObject("Persistent"));
        Current = new Scene("");
        world.AddChild(Current.Root);
    }

    internal static void RunRequestedLoad()
    {
        if (requested is not { } next) return;
        requested = null;
        var runtime = Runtime.Current;
        Current.Root.Destroy();
        runtime.Lifecycle.RunDestructions();
        Preferences.TryFlush();
        Input.ForgetPress();

        Current = new Scene(next.Name);
        starting = true;
        try
        {
            Runtime.Guard(Current, next.Build);
            world.AddChild(Current.Root);
            runtime.Lifecycle.RunStarts();
            runtime.Lifecycle.Run(Hook.Settle);
        }
        finally
        {
            starting = false;
        }
    }

    /// <summary>Called once the owner has taken an error.</summary>
    internal static void NoteError()
    {
        if (starting) StartFailed?.Invoke(Current);
    }

    internal static void UnloadAll()
    {
        world.Destroy();
        Runtime.Current.Lifecycle.RunDestructions();
    }
}
