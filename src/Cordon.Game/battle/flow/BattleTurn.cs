/*
 * Tells whose turn it is; None, the default value, is neither side.
 */
namespace Cordon.Game;

public enum BattleTurn { None, Player, Enemy }
