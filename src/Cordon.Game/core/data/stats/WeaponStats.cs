namespace Cordon.Game;

/// <summary>A mercenary's two weapons, and their state in battle.</summary>
public sealed class WeaponStats
{
    const string Unarmed = "무기 장착해";

    public enum WeaponType { Main, Sub }

    /// <summary>Which one is in hand.</summary>
    public WeaponType type;

    /// <summary>For a hired mercenary, change them through <see cref="PlayerDataMgr.SetWeapon"/>.</summary>
    public Weapon? mainWeapon, subWeapon;

    /// <summary>Shots fired in this turn.</summary>
    public int fireCount;

    public int MainWeaponBullet, SubWeaponBullet;

    // Copied from the weapon in hand when the battle starts. A swap does not change them.
    public int AccurRate_base, MpPerAp, FirstShotAp, OtherShotAp, LoadAp;
    public int MinRange, MaxRange, OverRange_Penalty, UnderRange_Penalty;

    public Weapon? curWeapon => In(type);
    public Weapon? otherWeapon => In(OtherType);

    /// <summary>Rolls anew whenever it is read.</summary>
    public int Damage
    {
        get
        {
            ComplainIfUnarmed();
            return curWeapon is { } weapon ? Rng.Between(weapon.minDamage, weapon.maxDamage) : 0;
        }
    }

    public int CritDmg => Held.critDamage;
    public int CritRate => Held.critRate;
    public float AccurRate_alert => AccurRate_base * 0.7f;

    public int WeaponBullet
    {
        get => Magazine(type);
        set => Magazine(type) = value;
    }

    public int OtherBullet => Magazine(OtherType);
    public bool CheckAvailBullet => WeaponBullet > 0;

    WeaponType OtherType => type == WeaponType.Main ? WeaponType.Sub : WeaponType.Main;
    Weapon Held => curWeapon ?? throw new InvalidOperationException("There is no weapon in hand.");

    public Weapon? In(WeaponType slot) => slot == WeaponType.Main ? mainWeapon : subWeapon;

    public void Init()
    {
        ComplainIfUnarmed();
        if (curWeapon is not { } weapon) return;
        (AccurRate_base, MpPerAp) = (weapon.accurRateBase, weapon.mpPerAp);
        (FirstShotAp, OtherShotAp, LoadAp) = (weapon.firstShotAp, weapon.otherShotAp, weapon.loadAp);
        (MinRange, MaxRange) = (weapon.minRange, weapon.maxRange);
        (OverRange_Penalty, UnderRange_Penalty) = (weapon.overRange_Penalty, weapon.underRange_Penalty);
        WeaponBullet = weapon.bullet;
        if (subWeapon is not null) SubWeaponBullet = subWeapon.bullet;
    }

    public void StartTurn() => fireCount = 0;

    public void ChangeWeapon() => type = OtherType;

    /// <summary>Fills the magazine in hand and returns what that costs in action points.</summary>
    public int Reload()
    {
        WeaponBullet = Held.bullet;
        return LoadAp;
    }

    /// <summary>The hit chance at a distance of <paramref name="accuracy"/> tiles. It may be below 0.</summary>
    public int GetAttackAccuracy(int accuracy) => CalCulateAccuracy(accuracy, AccurRate_base);

    public int CalCulateAccuracy(int accuracy, int accurRate)
    {
        if (accuracy < MinRange) return accurRate - UnderRange_Penalty * (MinRange - accuracy);
        if (accuracy > MaxRange) return accurRate - OverRange_Penalty * (accuracy - MaxRange);
        return accurRate;
    }

    /// <summary>What the next shot costs.</summary>
    public int GetWeaponAP() => fireCount == 0 ? FirstShotAp : OtherShotAp;

    public bool CheckAvailShot(int AP, CharacterState state) => AP >= GetWeaponAP();

    public bool CheckReloadAP(int AP) => AP >= LoadAp;

    ref int Magazine(WeaponType slot) => ref slot == WeaponType.Main ? ref MainWeaponBullet : ref SubWeaponBullet;

    void ComplainIfUnarmed()
    {
        if (mainWeapon is null && subWeapon is null) Log.Error(Unarmed);
    }
}
