namespace Cordon.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Questions about the live colliders of the scene. A mask is the layers to look at, or-ed together.</summary>
public static class Physics
{
    public const int DefaultLayer = 1;
    public const int AllLayers = -1;

    /// <summary>The nearest collider that the ray enters. One that it starts inside does not count.</summary>
    public static RayHit? Cast(Ray ray, int mask = AllLayers, float maxDistance = float.MaxValue) =>
        Runtime.Current.Physics.Cast(ray, mask, maxDistance);

    /// <summary>The colliders that touch a sphere.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, int mask = AllLayers)
    {
        var found = new List<Collider>();
        Runtime.Current.Physics.Gather(Bounds.Around(center, new(2 * radius)), mask, found);
        found.RemoveAll(collider => !collider.Touches(center, radius));
        return found;
    }
}
