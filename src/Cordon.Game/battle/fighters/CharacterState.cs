/*
 * What a fighter is doing; MoveMode, for one, needs Wait or Move.
 */
namespace Cordon.Game;

public enum CharacterState { Wait, Move, Attack, Alert, TurnEnd }
