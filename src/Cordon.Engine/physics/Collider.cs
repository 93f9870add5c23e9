namespace Cordon.Engine;

public enum Mobility
{
    /// <summary>Never moves after it is created, which lets thousands be searched quickly.</summary>
    Static,

    /// <summary>May be put anywhere at any time.</summary>
    Movable,
}

/// <summary>A shape that rays and overlaps find on its object's layer. It blocks nothing by itself.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; init; }

    public Mobility Mobility { get; init; } = Mobility.Movable;

    /// <summary>
    /// The layers that this collider looks for contacts with in every step. The contact hooks then run on the components of
    /// both objects, so one side's mask is enough.
    /// </summary>
    public int ContactMask { get; init; }

    public abstract Bounds Bounds { get; }

    internal int Id { get; set; }

    private protected Vector3 WorldCenter => Vector3.Transform(Center, Object.WorldMatrix);

    /// <summary>Whether the ray enters the shape from outside, and how far along.</summary>
    internal abstract bool IsHit(Ray ray, out float distance);

    internal abstract bool Touches(Vector3 center, float radius);

    internal bool Touches(Collider other) => (this, other) switch
    {
        (_, SphereCollider sphere) => Touches(sphere.WorldCenter, sphere.WorldRadius),
        (SphereCollider sphere, _) => other.Touches(sphere.WorldCenter, sphere.WorldRadius),
        _ => Bounds.Overlaps(other.Bounds),
    };

    protected sealed override void OnCreated() => Runtime.Current.Physics.Add(this);

    protected sealed override void OnDestroyed() => Runtime.Current.Physics.NoteDestroyed(this);
}
