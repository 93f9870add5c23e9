namespace Cordon.Game;

/// <summary>The values of <see cref="Weapon.kind"/>.</summary>
public static class WeaponKinds
{
    public const string Handgun = "1", Shotgun = "2", SubMachineGun = "3", AssaultRifle = "4";
    public const string MachineGun = "5", SniperRifle = "6", Melee = "7", BareHands = "8";

    public static string Label(string kind) => kind switch
    {
        Handgun => "Handgun",
        Shotgun => "SG",
        SubMachineGun => "SMG",
        AssaultRifle => "AR",
        MachineGun => "LMG",
        SniperRifle => "SR",
        Melee => "근접무기",
        _ => "",
    };

    /// <summary>Whether a mercenary may come with a weapon of this kind.</summary>
    public static bool IsPrimary(string kind) => kind is not (Handgun or Melee or BareHands);
}
