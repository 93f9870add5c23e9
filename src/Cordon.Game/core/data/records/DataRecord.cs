namespace Cordon.Game;

/// <summary>A piece of game content, authored as JSON and kept by <see cref="ScriptableMgr"/>.</summary>
public abstract class DataRecord
{
    public string id = "";

    /// <summary>What the registry files the record under.</summary>
    internal virtual string Key => id;

    internal virtual DataRecord Copy() => (DataRecord)MemberwiseClone();
}
