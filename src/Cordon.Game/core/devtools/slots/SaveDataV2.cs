/*
 * Version 2 adds a string, and its null VersionUp ends the upgrade loop in SaveLoadSystem.Load.
 */
namespace Cordon.Game.DevTools;

public sealed class SaveDataV2 : SaveDataV1
{
    public SaveDataV2() => Version = 2;

    /// <summary>
    /// The base constructor sets Version to 1 and takes over only the lists, so both values are set
    /// here.
    /// </summary>
    public SaveDataV2(SaveDataV1 save) : base(save) => (Version, IntData) = (2, save.IntData);

    public string stringData { get; set; } = "";

    public override SaveDatabase? VersionUp() => null;
}
