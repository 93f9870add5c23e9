namespace Cordon.Game;

/// <summary>What stands on a plot. The camera zooms in on its object's origin.</summary>
public sealed class BunkerBase : Component
{
    public const string EmptyName = nameof(BunkerKinds.None), LockedName = nameof(BunkerKinds.Locked);

    /// <summary>The plot's number.</summary>
    public int bunkerId;

    /// <summary>The name of one of the <see cref="BunkerKinds"/>.</summary>
    public required string bunkerName;

    // Only a facility has these.
    public WorldLabel? levelTxt;
    public SceneObject? badge;

    /// <summary>None for an empty or a locked plot.</summary>
    public BunkerKinds Kind => BunkerKindNames.FacilityNamed(bunkerName);

    public void ShowLevel(PlayerSaveData save) => levelTxt?.Text = $"Lv.{save.LevelOf(Kind.LevelOwner())}";
}
