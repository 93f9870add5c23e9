namespace Cordon.Game.DevTools;

/// <summary>The base of every version of a slot's record.</summary>
public class SaveDatabase
{
    public List<string>? characterData { get; set; }
    public List<string>? equippableData { get; set; }
    public List<string>? consumableNameData { get; set; }
    public List<int>? consumableNumData { get; set; }
    public int Version { get; set; }

    /// <summary>The same data as the next version's record, if there is a next version.</summary>
    public virtual SaveDatabase? VersionUp() => null;
}
