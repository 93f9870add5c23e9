namespace Cordon.Game;

public sealed class Weapon : ItemBase
{
    /// <summary>What a fighter without any weapon fights with. The store never offers it.</summary>
    public const string BareHandsId = "WEP_0024";

    public const string MainType = "1", SubType = "2";

    public string iconId = "", prefabId = "";
    public Picture? img;

    /// <summary>The slot it fits: <see cref="MainType"/> or <see cref="SubType"/>.</summary>
    public string type = "";

    /// <summary>One of <see cref="WeaponKinds"/>.</summary>
    public string kind = "";

    /// <summary>See <see cref="Ammunition.BulletTypeLabel"/>; 0 for none.</summary>
    public int bulletType;

    /// <summary>Percent.</summary>
    public int accurRateBase;

    public int minDamage, maxDamage;

    /// <summary>Percent. A critical hit deals <c>critDamage</c> percent of the damage.</summary>
    public int critRate, critDamage;

    /// <summary>Magazine size.</summary>
    public int bullet;

    /// <summary>Tiles walked for one action point.</summary>
    public int mpPerAp;

    public int firstShotAp, otherShotAp, loadAp;
    public int continuousShootingPenalty, reloadBullet;
    public int minRange, maxRange;

    /// <summary>Points of hit chance lost per tile outside the range.</summary>
    public int overRange_Penalty, underRange_Penalty;

    /// <summary>Index of the battle model.</summary>
    public int battleID;

    public string storeName = "", des = "";
}
