/*
 * Version 1 of a slot's record adds a number to the shared lists, and VersionUp turns it into
 * version 2.
 */
namespace Cordon.Game.DevTools;

public class SaveDataV1 : SaveDatabase
{
    public SaveDataV1() => Version = 1;

    /// <summary>
    /// The new record refers to the same list objects as the old one, not to copies.
    /// </summary>
    public SaveDataV1(SaveDatabase save) : this() => (characterData, equippableData, consumableNameData, consumableNumData) =
        (save.characterData, save.equippableData, save.consumableNameData, save.consumableNumData);

    public int IntData { get; set; }

    public override SaveDatabase? VersionUp() => new SaveDataV2(this);
}
