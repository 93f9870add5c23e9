namespace Cordon.Game;

/// <summary>Each value is a weapon's <see cref="Weapon.battleID"/>, and one less than the number in its id.</summary>
public enum WeaponName
{
    Revolver_01, Nailgun_01, Pistol_01, Bat_Wood_01, Pipe_01, Crowbar_01, FireAxe_01, Hybrid_03, Shotgun_01,
    SubMGun_01, SubMGun_02, SubMGun_03, AssaultRifle_01, AssaultRifle_02, AssaultRifle_03, Rifle_01,
    MachineGun_01, MachineGun_02, Minigun_01, RocketLauncher_01, HuntingRifle_01, HuntingRifle_Clean_01, Rifle_03, Hand,
}
