namespace Cordon.Game;

/// <summary>A name that a mercenary may be given.</summary>
public sealed class Name : DataRecord
{
    public string name = "";
}
