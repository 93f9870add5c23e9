/*
 * Assembles the buildings from room descriptions. Build joins two meshes, a click area, freshly
 * made people and name plates into one BunkerBase; the meshes are drawn once for each kind and
 * shared through Sets. OnPlot adds a plot's number and position to such a building, while
 * Placeable wraps Build in templates with no plot. Room measures are in centimetres and pass
 * through RoomPerspective or Centimetre to become world positions.
 */
namespace Cordon.Content;

/// <summary>Makes a pickable building of a room: its set, its people and its name plate.</summary>
static class Buildings
{
    const float Centimetre = MeshShelf<int>.Centimetre;

    /// <summary>In the order of <see cref="BunkerMgr.Create"/>.</summary>
    public static readonly BunkerKinds[] PlaceableKinds =
        [BunkerKinds.Agit, BunkerKinds.Pub, BunkerKinds.Store, BunkerKinds.Hospital, BunkerKinds.Garage, BunkerKinds.Storage];

    /// <summary>
    /// Static fields are set in the order they are written, so PlaceableKinds must stand above
    /// this. Sets, below, is still null at this point, so the factories may only run later.
    /// </summary>
    public static readonly Template<BunkerBase>[] Placeable =
        [.. PlaceableKinds.Select(kind => new Template<BunkerBase>(kind.ToString(), () => Build(kind).Object))];

    /// <summary>
    /// Buildings of one kind share these meshes, so a change to a mesh would show in all of them.
    /// </summary>
    static readonly Dictionary<BunkerKinds, (Mesh Shell, Mesh Furniture)> Sets = [];

    public static BunkerBase OnPlot(BunkerKinds kind, int number)
    {
        var building = Build(kind);
        building.bunkerId = number;
        // PlotFloor is already in world units, but the room's focus is in centimetres and has to
        // be scaled before it is added.
        building.Object.LocalPosition = Earthworks.PlotFloor(number) + RoomPerspective.Focus * Centimetre;
        return building;
    }

    public static SceneObject Padlock()
    {
        // The legs start at x = -19 and 12 and are 7 wide, so they span -19 to -12 and 12 to 19,
        // meeting the half ring's radii of 12 and 19. A smaller z is nearer the viewer: shackle
        // 20, body 19, keyhole 18.
        var shape = RoomPerspective.Build(kit => kit.Lit(lit => lit
            .Placed(new(0, 116, 20), new(-90, 0, 0), shackle => shackle.Ring(default, 12, 19, Paints.Steel, 10, -90, 90))
            .Spaced(-19, 12, 2, x => lit.Decal(x, x + 7, 106, 116, 20, Paints.Steel))
            .Decal(-27, 27, 66, 108, 19, Paints.Amber).Disc(0, 92, 18, 6, Paints.Soot)
            .Decal(-2.5f, 2.5f, 76, 92, 18, Paints.Soot)), null);
        return new SceneObject("Padlock").With(new Model(shape, Finish.Ground));
    }

    public static BunkerBase Build(BunkerKinds kind)
    {
        var room = Rooms.Of(kind);
        if (!Sets.TryGetValue(kind, out var set))
        {
            var shell = RoomPerspective.Build(kit => RoomShell.Draw(kit, room), room.Lamp);
            Sets[kind] = set = (shell, RoomPerspective.Build(room.Furnish, room.Lamp));
        }

        // The click area is a slab 10 cm thick across the room's open front. Its centre is lifted
        // by half the height because a room's y starts at the floor.
        var opening = new BoxCollider(new Vector3(2 * Room.HalfWidth, Room.Height, 10) * Centimetre)
        {
            Center = RoomPerspective.Place(new(0, Room.Height / 2, 0)),
        };
        var building = new SceneObject(kind.ToString())
            .With(opening, new Model(set.Shell, Finish.Ground), new Model(set.Furniture))
            .Holding(room.People.Select(Person))
            .Add(new BunkerBase { bunkerName = kind.ToString() });

        // An empty or locked plot gets a plate only, so its levelTxt and badge are not set here.
        if (kind == BunkerKinds.None) Plate(building, "빈 터", -192, Theme.Strong.In(Theme.QuietInk));
        else if (kind == BunkerKinds.Locked) Plate(building, "봉쇄 구역", -172, Theme.Strong.In(Theme.QuietInk));
        else Label(building, kind.Title());
        return building;
    }

    static SceneObject Person(Occupant occupant)
    {
        SceneObject? hand = null;
        var person = occupant.Weapon is null ? Soldier.Build(occupant.Costume) : Soldier.Build(occupant.Costume, out _, out hand);
        // The hand is only filled by the overload chosen for an armed occupant, and this test
        // repeats that condition, so it is not null here.
        if (occupant.Weapon is { } weapon) hand!.Add(new Model(WeaponModels.Of(weapon).Mesh));
        var foot = RoomPerspective.Place(new(occupant.X, 0, occupant.Z));
        return person.Placed(foot.X, foot.Y, foot.Z, occupant.Yaw).Scaled(RoomPerspective.ScaleAt(occupant.Z));
    }

    static void Label(BunkerBase building, string title)
    {
        // The plates are as wide as their texts, and a Korean syllable takes about this much of the cut.
        const float Syllable = 22;
        // With H for Room.HalfWidth, a title of 3 syllables ends at 8 - H + 34 + 66 = 108 - H. Its
        // plate is then centred on 58 - H, the level on 150 - H and the badge on 232 - H, so
        // longer titles push both to the right.
        float nameEnd = 8 - Room.HalfWidth + 34 + title.Length * Syllable;
        Plate(building, title, (8 - Room.HalfWidth + nameEnd) / 2, Theme.Strong);
        building.levelTxt = Plate(building, "", nameEnd + 42, Theme.Money with { Size = 16 });
        building.badge = Plate(building, "NEW", nameEnd + 124, FacilityLayout.BadgeText, Theme.Danger).Object.Hidden();
    }

    /// <summary>
    /// The given x is the middle of the plate, in room centimetres, and the plate hangs 10 below
    /// the ceiling.
    /// </summary>
    static WorldLabel Plate(BunkerBase building, string text, float x, TextStyle style, Color? fill = null) => building.Object
        .AddChild(new SceneObject("Plate") { LocalPosition = RoomPerspective.Place(new(x, Room.Height - 10, 0)) })
        .Add(new WorldLabel(style) { Text = text, Plate = new(fill ?? Theme.PanelColor.WithAlpha(0.94f)) });
}
