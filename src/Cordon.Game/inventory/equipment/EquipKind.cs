namespace Cordon.Game;

/// <summary>The slot that is being edited.</summary>
public enum EquipKind { None, MainWeapon, SubWeapon, Bag }

public static class EquipKinds
{
    /// <summary>Null for what is no weapon slot.</summary>
    public static WeaponStats.WeaponType? Slot(this EquipKind kind) => kind switch
    {
        EquipKind.MainWeapon => WeaponStats.WeaponType.Main,
        EquipKind.SubWeapon => WeaponStats.WeaponType.Sub,
        _ => null,
    };
}
