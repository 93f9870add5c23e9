/*
 * Draws each solid as it is and mirrored, then checks the finished triangles by geometry alone:
 * their winding must agree with their normals, their surface must close, and they must enclose the
 * volume worked out by hand. A new solid needs only an entry in the table, whose keys supply the
 * test's cases.
 */
namespace Cordon.Tests;

public class MeshKitTests
{
    static readonly Vector3 Foot = new(1, 2, 3), Tip = new(3, 5, 9);

    /// <summary>
    /// Low side counts keep the volumes exact. Foot to Tip is (2, 3, 6), which is 7 long; a
    /// four-sided cone of radius 3 has a square base of area 18, so it holds 18 × 7 / 3 = 42.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Foot, new(1, 2, 3), Color.White, new(10, 20, 30)), 6),
        ["taper"] = (kit => kit.Taper(Foot, new(2, 3, 2), new(0.5f), Color.White, lean: new(1, 0)), 7),
        ["beam"] = (kit => kit.Beam(Foot, Tip, 1, 2, Color.White), 14),
        ["upright cylinder"] = (kit => kit.Cylinder(Foot, Foot + Vector3.UnitY, 1, Color.White, sides: 4), 2),
        ["cone"] = (kit => kit.Cone(Foot, Tip, 3, Color.White, sides: 4), 42),
        ["sphere"] = (kit => kit.Sphere(Foot, new(1, 2, 3), Color.White, sides: 4, bands: 2), 8),
        ["concave profile"] = (kit => kit.Profile([(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)], 2, Color.White, x: 3), 6),
        ["reversed profile"] = (kit => kit.Profile([(1, 1), (2, 1), (2, 0), (0, 0), (0, 2), (1, 2)], 2, Color.White), 6),
        ["copy"] = (kit => kit.Add(new MeshKit().Box(Foot, Vector3.One, Color.White).Build(), Tip, yaw: 30, scale: 2), 8),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        foreach (int mirror in new[] { 1, -1 })
        {
            var kit = new MeshKit();
            // A scale of -1 turns the winding inside out unless the kit reverses it.
            using (kit.At(Matrix4x4.CreateScale(mirror, 1, 1))) Solids[name].Draw(kit);
            var mesh = kit.Build();

            float volume = 0;
            var gap = Vector3.Zero;
            foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var area = Vector3.Cross(triangle[1].Position - triangle[0].Position,
                    triangle[2].Position - triangle[0].Position);
                Assert.Equal(1, Vector3.Dot(Vector3.Normalize(area), triangle[0].Normal), tolerance: 0.001f);
                // This is the signed volume of the tetrahedron from the origin to the triangle.
                // Over a closed surface that faces outward the sum is the solid's volume, wherever
                // it stands.
                volume += Vector3.Dot(triangle[0].Position, area) / 6;
                // The area vectors of a closed surface cancel out, so a missing face leaves a
                // remainder.
                gap += area;
            }
            Assert.Equal(0, gap.Length(), tolerance: 0.001f);
            Assert.Equal(Solids[name].Volume, volume, tolerance: 0.001f);
        }
    }
}
