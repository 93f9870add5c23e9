namespace Cordon.Engine;

/// <summary>A warm sun, and a cool light from the sky that fades to the ground's bounce on faces that look down.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.55f, -0.75f, 0.38f));

    public Color Sun { get; init; } = new(0.74f, 0.64f, 0.48f);
    public Color Sky { get; init; } = new(0.48f, 0.54f, 0.66f);
    public Color Bounce { get; init; } = new(0.32f, 0.30f, 0.30f);
    public Color Background { get; init; } = 0x0B1118;

    /// <summary>The distances from the camera between which things fade into the background; none for clear air.</summary>
    public (float Start, float End)? Haze { get; init; }

    /// <summary>
    /// The region that gets shadows. By default, the ground that the camera sees, up to <see cref="ShadowReach"/>.
    /// </summary>
    public Bounds? ShadowRegion { get; init; }

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowReach { get; init; } = 120;

    /// <summary>The light on an unshadowed face.</summary>
    public Vector3 On(Vector3 normal) =>
        Vector3.Lerp(Bounce.Rgb, Sky.Rgb, normal.Y * 0.5f + 0.5f) + Sun.Rgb * MathF.Max(0, -Vector3.Dot(normal, SunDirection));
}
