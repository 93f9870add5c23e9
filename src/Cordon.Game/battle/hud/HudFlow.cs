namespace Cordon.Game;

/// <summary>The order that the HUD is asking the details of. Each has its own panel.</summary>
public enum HudFlow { None, Move, Fire, Skill, Facing, Alert, Item }
