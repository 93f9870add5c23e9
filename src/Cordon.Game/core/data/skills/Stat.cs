/*
 * Serves as the key by which BuffMgr picks the buffs to add or multiply.
 */
namespace Cordon.Game;

/// <summary>What a buff changes.</summary>
public enum Stat
{
    None = -1,
    Sight,
    Reduction,
    Mp,
    Aggro,
    Virus,
    Weight,
    FullApMove,
    Ammo,
    Evade,
    MeleeDamage,
    Accuracy,
    AASR,
    MoveSRAccuracy,
    MaxMPLimit,
    Damage,
    Hp,
}
