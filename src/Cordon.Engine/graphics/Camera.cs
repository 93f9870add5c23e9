namespace Cordon.Engine;

/// <summary>Looks along its object's forward. The one enabled last draws the scene.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Scenes.Current.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 500;

    /// <summary>On a window narrower than the design, shows more above and below instead of cutting the sides off.</summary>
    public bool KeepsWidth { get; init; }

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>World to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = HalfView * 2;
            return View * (Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X * Near, size.Y * Near, Near, Far));
        }
    }

    Matrix4x4 View => Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    // Half the width and height of the view; in perspective, at a distance of 1.
    Vector2 HalfView
    {
        get
        {
            float height = Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            if (KeepsWidth) height *= Screen.CanvasSize.Y / Screen.DesignSize.Y;
            return new(height * Aspect, height);
        }
    }

    /// <summary>The ray through a screen point. An orthographic camera's starts in the camera's own plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var aside = Vector3.Transform(new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfView, 0), Object.Rotation);
        return Orthographic
            ? new(Object.Position + aside, Object.Forward)
            : new(Object.Position, Vector3.Normalize(Object.Forward + aside));
    }

    /// <summary>Where a world point shows on the screen. A point behind the camera lands far outside it.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        if (seen.Z < Near) return -100 * Screen.Size;
        var flat = new Vector2(seen.X, seen.Y) / (Orthographic ? 1 : seen.Z);
        return (flat / HalfView + Vector2.One) / 2 * Screen.Size;
    }

    protected override void OnEnabled() => Scenes.Current.Camera = this;
}
