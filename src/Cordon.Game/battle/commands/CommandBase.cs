namespace Cordon.Game;

/// <summary>An action that can be taken back and taken again.</summary>
public abstract class CommandBase
{
    public abstract void Execute();

    public abstract void Undo();

    public virtual void Redo() => Execute();

    public override string ToString() => GetType().Name;
}
