/*
 * Turns the shared geography into one scene object: terrain meshes and a prop field to look at,
 * two flat slabs and a sphere for each large plot to collide with. Lone trees, boulders and wrecks
 * get no collider here.
 */
namespace Cordon.Content;

/// <summary>The still part of the map as scene objects. Its meshes are built on the first visit and kept.</summary>
static class Landscape
{
    static Mesh[] Ground => field ??= Terrain.Build();

    static PropField.Prop[] Scenery => field ??= new Dressing().LayOut();

    public static SceneObject Build() => new SceneObject("Landscape")
        .With([.. Ground.Select(mesh => new Model(mesh, Finish.Ground)), new PropField(Scenery)])
        .Holding(Slab("Ground", WorldLayers.Ground, top: 0), Slab("Mask", WorldLayers.Mask, top: 0.16f))
        .Holding(Geography.Plots.Where(plot => plot.IsLarge).Select(Obstacle));

    /// <summary>
    /// The box is one unit high and sits half a unit below top, so its upper face lies exactly at
    /// top.
    /// </summary>
    static SceneObject Slab(string name, int layer, float top) => new SceneObject(name) { Layer = layer }
        .With(new BoxCollider(new(4 * Geography.LandReach, 1, 4 * Geography.LandReach))).Placed(0, top - 0.5f, 0);

    static SceneObject Obstacle(Plot plot) =>
        new SceneObject(plot.Kind.ToString()) { Layer = WorldLayers.Obstacle, LocalPosition = plot.Center }
            .With(new SphereCollider(plot.Radius) { Mobility = Mobility.Static });
}
