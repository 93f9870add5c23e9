namespace Cordon.Engine;

/// <summary>How each joint is turned and shifted from where it rests. Joints are numbered in the machine's order.</summary>
public sealed class Pose(int jointCount)
{
    internal (Quaternion Turn, Vector3 Shift)[] Joints { get; } = new (Quaternion, Vector3)[jointCount];

    /// <summary>Adds a turn, in degrees.</summary>
    public Pose Turn(int joint, float pitch, float yaw = 0, float roll = 0) => Turn(joint, Rotations.Euler(pitch, yaw, roll));

    public Pose Turn(int joint, Quaternion turn)
    {
        Joints[joint].Turn *= turn;
        return this;
    }

    /// <summary>Adds a shift. A UI object's is in canvas units, with y up.</summary>
    public Pose Shift(int joint, float x, float y, float z = 0)
    {
        Joints[joint].Shift += new Vector3(x, y, z);
        return this;
    }

    internal void Reset() => Array.Fill(Joints, (Quaternion.Identity, Vector3.Zero));
}
