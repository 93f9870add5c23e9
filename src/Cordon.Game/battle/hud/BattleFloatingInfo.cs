/*
 * A component that adds no members of its own.
 */
namespace Cordon.Game;

public sealed class BattleFloatingInfo : Component;
