namespace Cordon.Game;

/// <summary>Heals if <see cref="hpRecovery"/> is above 0, and otherwise treats infection.</summary>
public sealed class Consumable : ItemBase
{
    public string iconId = "", prefabsId = "";
    public Picture? img;
    public string description = "", type = "";
    public int ap, hpRecovery, virusGaugeDec;
    public string storeName = "", des = "";
}
