namespace Cordon.Engine;

/// <summary>One loaded scene: its objects, and what they share.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public SceneObject Root { get; } = new(name);
    public Lighting Lighting { get; set; } = new();

    /// <summary>Darkens whatever stands on parts of the ground; the fog of war.</summary>
    public ShadeMap? Shade { get; set; }

    public NavGrid? Navigation { get; set; }

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera { get; internal set; }

    public void Add(params IEnumerable<SceneObject> objects) => Root.Holding(objects);
}
