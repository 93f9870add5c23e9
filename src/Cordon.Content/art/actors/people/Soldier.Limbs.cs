namespace Cordon.Content;

// Places here are in the chest's space. The weapon is posed first, and the arms reach for it.
public static partial class Soldier
{
    static (Vector3 Place, Quaternion Turn) Carried(Arms arms) => arms.Wielding switch
    {
        Wielding.Handgun => (new(0.02f, 0.1f, 0.28f), Rotations.Euler(35, -14, 0)),
        Wielding.Swung => (new(0.07f, 0.1f, 0.24f), Rotations.Euler(-58, 55, 0)),
        _ => (new(0.09f, 0.13f, 0.22f), Rotations.Euler(16, -56, 0)),
    };

    /// <summary>Where the left hand goes, from the grip.</summary>
    static Vector3 Support(Arms arms) => arms.Wielding switch
    {
        Wielding.Handgun => new(-0.035f, -0.025f, 0.01f),
        Wielding.Swung => new(0, 0, -0.07f),
        _ => new(0, 0.01f, 0.19f),
    };

    /// <summary>Bends both knees and lowers the hips to keep the feet on the ground, the left one ahead.</summary>
    static void Crouch(Pose pose, float bend, float stride)
    {
        float height = MathF.Cos(float.DegreesToRadians(bend)) * MathF.Cos(float.DegreesToRadians(stride));
        pose.Shift(Hips, 0, (height - 1) * (HipHeight - 0.03f));
        pose.Turn(LeftLeg, -bend - stride, -6, -5).Turn(LeftLeg + 1, 2 * bend);
        pose.Turn(RightLeg, -bend + stride, 16, 5).Turn(RightLeg + 1, 2 * bend);
    }

    static void Hold(Pose pose, Arms arms, Vector3 grip, Quaternion turn)
    {
        pose.Shift(Grip, grip.X, grip.Y, grip.Z).Turn(Grip, turn);
        Reach(pose, arms, 1, grip);
        Reach(pose, arms, -1, grip + Vector3.Transform(Support(arms), turn));
    }

    /// <summary>Bends an arm so that its hand is at the target, or as near as it gets, with the elbow down and out.</summary>
    /// <param name="side">1 for the right arm, -1 for the left.</param>
    static void Reach(Pose pose, Arms arms, int side, Vector3 target)
    {
        var span = target - arms.Shoulder * new Vector3(side, 1, 1);
        var along = span.Unit();
        float distance = MathF.Min(span.Length(), UpperArmLength + ForearmLength - 0.001f);
        float toElbow = (distance + (UpperArmLength * UpperArmLength - ForearmLength * ForearmLength) / distance) / 2;
        var hinge = Vector3.Cross(new(0.6f * side, -0.6f, -0.6f), along).Unit();
        var elbow = along * toElbow
            + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(0, UpperArmLength * UpperArmLength - toElbow * toElbow));

        Quaternion upper = Hanging(elbow.Unit()), lower = Hanging((along * distance - elbow).Unit());
        int arm = side > 0 ? RightArm : LeftArm;
        pose.Turn(arm, upper).Turn(arm + 1, Quaternion.Inverse(upper) * lower);

        // The turn that points a limb, modelled hanging down, along the direction.
        Quaternion Hanging(Vector3 direction) =>
            Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, Vector3.Cross(direction, hinge), -direction));
    }
}
