namespace Cordon.Game;

/// <summary>A weapon's model in a fighter's hand.</summary>
public sealed class BattleWeapon : Component
{
    public WeaponName weaponName;
    public WeaponType WeaponType;

    /// <summary>The muzzle.</summary>
    public required SceneObject fireTr;
}

public enum WeaponType { Melee, SmallGun, BigGun }
