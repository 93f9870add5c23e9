namespace Cordon.Content;

/// <summary>A jointed, infected animal about a tile long, with the feet at the origin, facing +z.</summary>
public static partial class Beast
{
    // The joints, in the order that the machine gets them. The four legs go front left, front right, hind left, hind right.
    const int Body = 0, Head = 1, Jaw = 2, Tail = 3, Legs = 4;

    static readonly Dictionary<string, Anatomy> Anatomies = [];

    public static SceneObject Build(string kind) => Build(kind, out _);

    /// <summary>The machine's booleans: "Run" and "IsWalking". Triggers: "Idle", "Attack", "Damaged" and "Death".</summary>
    public static SceneObject Build(string kind, out AnimationMachine machine)
    {
        if (!Anatomies.TryGetValue(kind, out var anatomy)) Anatomies[kind] = anatomy = Breeds.Of(kind);

        var beast = new SceneObject(kind);
        var body = Attach(beast, "Body", anatomy.Body);
        var head = Attach(body, "Head", anatomy.Head);
        SceneObject[] joints =
        [
            body, head, Attach(head, "Jaw", anatomy.Jaw), Attach(body, "Tail", anatomy.Tail),
            .. anatomy.Legs.Select(leg => Attach(body, "Leg", leg)),
        ];
        machine = beast.Add(Machine(joints, anatomy));
        machine.Strike("Idle");
        return beast;

        static SceneObject Attach(SceneObject parent, string name, BeastPart part) => parent.Joint(name, part.Place, part.Mesh);
    }

    /// <summary>Colours the eyes and growths of a built beast, which start out white.</summary>
    public static void SetGlow(SceneObject beast, Color color)
    {
        foreach (var model in beast.AllBelow<Model>()) model.GlowTint = color;
    }
}
