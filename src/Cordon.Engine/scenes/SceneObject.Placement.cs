namespace Cordon.Engine;

// Space is left-handed: y up, +z ahead, +x right.
public sealed partial class SceneObject
{
    Matrix4x4 world;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The heading in degrees, in [0, 360). Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Rotations.YawOf(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                world.Translation = LocalPosition;
                if (Parent is not null) world *= Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    /// <summary>The object's box in a UI layout; none for an object of the world.</summary>
    public Frame? Frame { get; internal set; }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    // A fresh matrix implies fresh ancestors, so a stale object has only stale descendants.
    void Moved()
    {
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (var child in children) child.Moved();
    }
}
