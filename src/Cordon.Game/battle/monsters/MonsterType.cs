/*
 * Names the same seven animals that MonsterChar.SetOwnerName has labels for.
 */
namespace Cordon.Game;

public enum MonsterType { Bear, Boar, Fox, Jaguar, Spider, Tiger, Wolf }
