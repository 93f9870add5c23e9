namespace Cordon.Game.DevTools;

/// <summary>A slot's record without a version of its own.</summary>
public sealed class SaveData : SaveDatabase
{
    public static readonly SaveData DefaultData = new();
}
