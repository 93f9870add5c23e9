namespace Cordon.Game;

public sealed partial class PlayerableChar
{
    /// <summary>The held weapon's local Euler angles, at rest and when aiming.</summary>
    public Vector3 weaponRot = new(-20.986f, -281.047f, -89.688f), fireRot = new(16.112f, 54.533f, -82.484f);

    /// <summary>The models of the weapon it starts with, and of the one it can swap to.</summary>
    public Template? mainWeapon, subWeapon;
    public SceneObject? currentWeapon;

    bool fightsBareHanded;

    /// <summary>Takes up the main weapon, else the sub weapon, else bare hands, which last for this battle only.</summary>
    public void Arm(IReadOnlyList<Template> models)
    {
        fightsBareHanded = Weapons is { mainWeapon: null, subWeapon: null };
        if (fightsBareHanded) Weapons.mainWeapon = ScriptableMgr.Instance.GetEquippable(Weapon.BareHandsId);
        Weapons.type = Weapons.mainWeapon is null ? WeaponStats.WeaponType.Sub : WeaponStats.WeaponType.Main;

        mainWeapon = models[Weapons.curWeapon!.battleID];
        subWeapon = Weapons.otherWeapon is { } other ? models[other.battleID] : null;
    }

    public void ChangeWeaponObject()
    {
        currentWeapon?.Destroy();
        var model = Weapons.type == WeaponStats.WeaponType.Sub ? subWeapon ?? mainWeapon : mainWeapon;
        currentWeapon = model?.Create(rightHandTr);
        PoseWeapon(status == CharacterState.Alert ? fireRot : weaponRot);
    }

    public void ReloadWeapon()
    {
        if (!Weapons.CheckReloadAP(AP)) return;
        AP -= Weapons.Reload();
        Pools.CreateReloadSound().PlayFor(SoundSeconds);
    }

    protected override void OnDestroyed()
    {
        if (fightsBareHanded) Weapons.mainWeapon = null;
    }

    void PoseWeapon(Vector3 angles) => currentWeapon?.LocalRotation = Rotations.Euler(angles);
}
