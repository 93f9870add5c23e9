namespace Cordon.Content;

public enum PlotKind { Landmark, Lake, Pinewood, Grove, Crag, Hamlet, Camp, Tree, Boulder, Wreck }

/// <summary>A round piece of ground that the truck drives around, and what stands on it.</summary>
public readonly record struct Plot(PlotKind Kind, Vector3 Center, float Radius)
{
    /// <summary>Large plots keep spawn areas away. A lone tree may stand inside one.</summary>
    public bool IsLarge => Kind < PlotKind.Tree;

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(Center, point) - Radius;
}
