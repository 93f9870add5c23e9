namespace Cordon.Content;

static class Buildings
{
    public static readonly BunkerKinds[] PlaceableKinds =
        [BunkerKinds.Agit, BunkerKinds.Pub, BunkerKinds.Store, BunkerKinds.Hospital, BunkerKinds.Garage, BunkerKinds.Storage];

    public static readonly Template<BunkerBase>[] Placeable =
        [.. PlaceableKinds.Select(kind => new Template<BunkerBase>(kind.ToString(), () => Build(kind).Object))];

    public static BunkerBase OnPlot(BunkerKinds kind, int number)
    {
        var building = Build(kind);
        building.bunkerId = number;
        building.Object.Placed(3.53f + (number % 3 - 1) * 5, 2.8f - number / 3 * 2.3f, 0);
        return building;
    }

    public static SceneObject Padlock() => new("Padlock");

    static BunkerBase Build(BunkerKinds kind)
    {
        var size = new Vector3(4.8f, 2.1f, 1);
        var building = new SceneObject(kind.ToString())
            .With(new BoxCollider(size), new Model(new MeshKit().Box(default, size, Paints.Concrete).Build()))
            .Add(new BunkerBase { bunkerName = kind.ToString() });
        if (building.Kind == BunkerKinds.None) return building;
        building.levelTxt = building.Object.AddChild(new()).Add(new WorldLabel(Theme.Money));
        building.badge = building.Object.AddChild(new SceneObject().Hidden());
        return building;
    }
}
