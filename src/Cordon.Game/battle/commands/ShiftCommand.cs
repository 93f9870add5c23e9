namespace Cordon.Game;

/// <summary>Moves an object by a fixed vector from where it stood when the command was made.</summary>
public abstract class ShiftCommand(SceneObject obj, Vector3 shift) : CommandBase
{
    public readonly Vector3 originPos = obj.Position;

    public override void Execute() => obj.Position = originPos + shift;

    public override void Undo() => obj.Position = originPos;
}

public sealed class JumpCommand(SceneObject obj) : ShiftCommand(obj, jumpVector)
{
    public static readonly Vector3 jumpVector = 3 * Vector3.UnitY;
}

public sealed class MoveForwardCommand(SceneObject obj) : ShiftCommand(obj, moveVector)
{
    public static readonly Vector3 moveVector = 3 * Vector3.UnitZ;
}
