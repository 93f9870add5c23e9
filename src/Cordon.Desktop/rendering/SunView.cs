namespace Cordon.Desktop;

/// <summary>Fits the shadow map to what the camera sees.</summary>
static class SunView
{
    // How far behind the shadowed region something may stand and still cast into it.
    const float CasterReach = 40;

    public static Matrix4x4 For(Lighting lighting, Camera camera, int mapSize)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Facing(lighting.SunDirection)));
        var region = lighting.ShadowRegion?.Transformed(toSun) ?? SeenGround(camera, lighting.ShadowReach, toSun);

        // The size moves in notches and the middle by whole texels, so that edges hold still as the camera pans.
        var size = new Vector2(Notch(region.Size.X), Notch(region.Size.Y));
        var texel = size / mapSize;
        var middle = Vector2.Round(new Vector2(region.Center.X, region.Center.Y) / texel) * texel;
        return toSun * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0)
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, region.Min.Z - CasterReach, region.Max.Z + CasterReach);

        static float Notch(float length) => MathF.Pow(1.15f, MathF.Ceiling(MathF.Log(length + 2, 1.15f)));
    }

    static Bounds SeenGround(Camera camera, float reach, in Matrix4x4 toSun)
    {
        var seen = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.RayThrough(new Vector2(corner % 2, corner / 2) * Screen.Size);
            float toGround = ray.Direction.Y < 0 ? MathF.Max(0, ray.Origin.Y) / -ray.Direction.Y : float.MaxValue;
            float distance = camera.Orthographic && ray.Direction.Y < 0 ? toGround : MathF.Min(reach, toGround);
            // The nearer point takes in what stands on the ground at the edge of the picture.
            seen = seen.Including(Vector3.Transform(ray.At(distance), toSun))
                .Including(Vector3.Transform(ray.At(MathF.Max(0, distance - 5)), toSun));
        }
        return seen;
    }
}
