/*
 * The fighter classes a test battle's line-up picks from, slot by slot.
 */
namespace Cordon.Game;

public enum CharacterClass { Tanker, Healer, Scout, Bombardier, Sniper }
