namespace Cordon.Game;

public sealed class ResistExp : DataRecord
{
    /// <summary>The resistance level plus 1.</summary>
    public int level;

    /// <summary>The resistance gauge's maximum.</summary>
    public int exp;
}
