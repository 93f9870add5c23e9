namespace Cordon.Content;

/// <summary>A jointed person about 1.4 tall, with the feet at the origin, facing +z.</summary>
public static partial class Soldier
{
    /// <summary>Seconds into the "Fire" clip at which the shot leaves.</summary>
    public const float ShotTime = 0.3f;

    // The joints, in the order that the machine gets them. Each limb's lower half follows its upper half.
    const int Hips = 0, Chest = 1, Head = 2, Grip = 3, LeftArm = 4, RightArm = 6, LeftLeg = 8, RightLeg = 10;

    const float HipHeight = 0.6f, ThighLength = 0.27f, UpperArmLength = 0.21f, ForearmLength = 0.24f;

    static readonly Dictionary<Costume, BodyMeshes> Bodies = [];

    public static IReadOnlyList<Costume> Classes { get; } = [.. Enum.GetValues<Costume>().Where(costume => !IsKeeper(costume))];

    public static Costume CostumeOf(string className) => Enum.Parse<Costume>(className, ignoreCase: true);

    /// <summary>A person with empty hands, standing at ease.</summary>
    public static SceneObject Build(Costume costume)
    {
        var person = Assemble(costume, out var joints, out var arms);
        person.Add(new AnimationMachine(joints).Add(AtEase(arms, costume))).Strike("Idle");
        return person;
    }

    /// <summary>
    /// A fighter, posed to hold a weapon. The machine takes the booleans "Idle", "Run", "Run Stop", "Turn Right" and
    /// "Turn Left", and the triggers "Fire", "Alert", "Damaged" and "Death".
    /// </summary>
    /// <param name="hand">Where a weapon goes, unturned. The poses fit themselves to a long gun, a handgun or a club.</param>
    public static SceneObject Build(Costume costume, out AnimationMachine machine, out SceneObject hand)
    {
        var person = Assemble(costume, out var joints, out var arms);
        hand = joints[Grip];
        machine = person.Add(FighterMachine(joints, arms));
        machine.Strike("Idle");
        return person;
    }

    static bool IsKeeper(Costume costume) => costume >= Costume.Barkeeper;

    static SceneObject Assemble(Costume costume, out SceneObject[] joints, out Arms arms)
    {
        var outfit = Outfits.Of(costume);
        if (!Bodies.TryGetValue(costume, out var body)) Bodies[costume] = body = new(outfit);

        var person = new SceneObject(costume.ToString());
        var hips = person.Joint("Hips", new(0, HipHeight, 0), body.Hips);
        var chest = hips.Joint("Chest", new(0, 0.06f, 0), body.Chest);
        joints =
        [
            hips, chest, chest.Joint("Head", new(0, 0.4f, 0), body.Head), chest.AddChild(new("Hand")),
            .. Arm(-1), .. Arm(1), .. Leg(-1), .. Leg(1),
        ];
        arms = new(outfit.Shoulder, joints[Grip]);
        return person;

        SceneObject[] Arm(int side)
        {
            var upper = chest.Joint("Arm", outfit.Shoulder * new Vector3(side, 1, 1), body.UpperArm);
            return [upper, upper.Joint("Forearm", new(0, -UpperArmLength, 0), body.Forearm)];
        }

        SceneObject[] Leg(int side)
        {
            var thigh = hips.Joint("Thigh", new(side * 0.085f * outfit.Bulk, -0.03f, 0), body.Thigh);
            return [thigh, thigh.Joint("Shin", new(0, -ThighLength, 0), body.Shin)];
        }
    }
}
