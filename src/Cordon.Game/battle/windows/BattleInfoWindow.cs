namespace Cordon.Game;

/// <summary>A window of the battle that only shows what its layout holds.</summary>
public sealed class BattleInfoWindow : GenericWindow;
