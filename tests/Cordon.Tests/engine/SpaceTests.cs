/*
 * Tests the camera's mapping between world and screen, ray and overlap queries, and contact
 * events. The queries are tested by comparison: static and movable twins of the same colliders, on
 * two layers, must give equal answers. The contact test moves objects between steps and reads the
 * order of events from the trace that both Touchers write to.
 */
namespace Cordon.Tests;

public sealed class SpaceTests : EngineFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughAPointsScreenPlaceMeetsThePoint(bool orthographic)
    {
        Screen.Size = new(1024, 768);
        var camera = new Camera { Orthographic = orthographic, KeepsWidth = true };
        Spawn(camera).Placed(0, 10, -10).LookAt(Vector3.Zero);
        var northEast = new Vector3(2, 0, 3);

        var place = camera.ToScreen(northEast);
        var ray = camera.RayThrough(place);
        var clip = Vector4.Transform(northEast, camera.ViewProjection);

        // The point lies to the right of and beyond the spot the camera looks at, which is
        // mid-screen at (512, 384). Screen Y therefore has to grow upwards.
        Assert.True(place.X > 512 && place.Y > 384);
        Assert.True(Vector3.Distance(northEast, ray.At(-ray.Origin.Y / ray.Direction.Y)) < 1e-3f);
        Assert.True(Vector2.Distance(place, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size) < 0.01f);
    }

    [Fact]
    public void StaticCollidersAreFoundExactlyAsMovableOnesAre()
    {
        const int Still = 2, Loose = 4;
        for (int i = 0; i < 700; i++)
        {
            foreach (var (layer, mobility) in new[] { (Still, Mobility.Static), (Loose, Mobility.Movable) })
            {
                Collider shape = i % 2 == 0
                    ? new BoxCollider(new(1, 2, 3)) { Mobility = mobility }
                    : new SphereCollider(1) { Mobility = mobility };
                var place = Somewhere(i);
                // Twins share name, shape and place, so answers can be compared by name. Every
                // seventh pair is inactive, which both kinds must treat alike.
                Scenes.Current.Add(new SceneObject($"{i}") { Layer = layer, Active = i % 7 != 0 }.With(shape)
                    .Placed(place.X, place.Y, place.Z, i));
            }
        }

        int hits = 0;
        for (int i = 1000; i < 1200; i++)
        {
            var ray = Ray.Through(Somewhere(i), Somewhere(-i));
            Assert.Equal(Physics.Cast(ray, Loose)?.Object.Name, Physics.Cast(ray, Still)?.Object.Name);
            Assert.Equal(Touching(Loose), Touching(Still));
            hits += Physics.Cast(ray, Still) is null ? 0 : 1;

            IEnumerable<string> Touching(int layer) => Physics.Overlap(ray.Origin, 4, layer).Select(c => c.Object.Name).Order();
        }
        // Two empty answers are equal as well, so at least 50 of the 200 rays must hit something,
        // and at least one must miss.
        Assert.InRange(hits, 50, 199);

        static Vector3 Somewhere(int i) => new Vector3(Noise.At(i, 0), Noise.At(i, 1), Noise.At(i, 2)) * 50;
    }

    [Fact]
    public void ContactsBeginStayAndEndOnBothSidesAndWaitOutAPause()
    {
        var mover = Spawn(new SphereCollider(1) { ContactMask = Physics.AllLayers }, new Toucher("a", trace));
        // The sphere reaches x 1 and the box begins at 1.1, so they touch only once the mover has
        // shifted by 0.2.
        var zone = Spawn(new BoxCollider(new(2)), new Toucher("b", trace)).Placed(2.1f, 0, 0);
        Step();
        Clock.Scale = 0;
        mover.Position = new(0.2f, 0, 0);
        Step();
        AssertTrace("");

        Clock.Scale = 1;
        Step(2);
        // The zone is inactive when the contact ends, so only the mover hears of it.
        zone.Active = false;
        Step(2);
        AssertTrace("a.began b.began a.stayed b.stayed a.ended");
    }

    sealed class Toucher(string name, List<string> trace) : Component
    {
        protected override void OnContactBegan(Collider other) => trace.Add(name + ".began");
        protected override void OnContactStayed(Collider other) => trace.Add(name + ".stayed");
        protected override void OnContactEnded(Collider other) => trace.Add(name + ".ended");
    }
}
