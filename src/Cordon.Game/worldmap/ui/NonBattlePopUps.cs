namespace Cordon.Game;

/// <summary>A pop-up of the world map.</summary>
public sealed class NonBattlePopUps : GenericWindow
{
    /// <summary>For controls that pass a number along, which is ignored.</summary>
    public void Open(int value) => Open();

    /// <summary>Opens the bunker's pop-up over this one.</summary>
    public void StartDoubleWindow() => manager?.Open((int)Windows.BunkerWindow - 1, closeAllOpen: false);
}
