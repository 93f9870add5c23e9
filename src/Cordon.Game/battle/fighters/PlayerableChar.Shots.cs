namespace Cordon.Game;

public sealed partial class PlayerableChar
{
    const float ShotInterval = 1.5f, SoundSeconds = 1;

    /// <summary>Overwatch shots left.</summary>
    public int attackCount;

    /// <summary>The monsters that this turn's overwatch has answered.</summary>
    public readonly List<MonsterChar> alertList = [];

    /// <summary>Those of them that have since slipped out of its watch, which it has called a miss once.</summary>
    public readonly List<MonsterChar> missList = [];
    public MonsterChar? targetMonster;

    Routine? firing;
    bool isReacting, isShotDue;

    public bool IsFiring => firing is { IsRunning: true };

    /// <summary>It has earned a shot that needs no AP.</summary>
    public bool HasFreeShot => Buffs.Has(Stat.FullApMove);

    /// <summary>Whether a salvo ordered now would fire: it needs no AP, only a round in the held weapon.</summary>
    public bool CanFireSalvo => IsShotResolved(apWaived: true);

    /// <summary>The overwatch shots that its AP would buy.</summary>
    public int AlertShots => Weapons.curWeapon is { firstShotAp: > 0 } weapon ? Math.Max(0, AP) / weapon.firstShotAp : 0;

    public void AttackMode() => status = CharacterState.Attack;

    public void AlertMode()
    {
        (status, attackCount, AP) = (CharacterState.Alert, AlertShots, 0);
        KeepWatch();
    }

    /// <summary>Makes the next firing sequence empty the magazine.</summary>
    public void HMG_A1_Skill() => (isHMGA1Skill, status) = (true, CharacterState.Attack);

    public void HMG_A1_SkillCancel() => (isHMGA1Skill, status) = (false, CharacterState.Wait);

    /// <summary>In percent, and not clamped.</summary>
    public int HitChance(MonsterChar monster)
    {
        int srBonus = Weapons.curWeapon?.kind == WeaponKinds.SniperRifle ? Buffs.Sum(Stat.MoveSRAccuracy) : 0;
        return srBonus + Weapons.GetAttackAccuracy(monster.currentTile.accuracy) + characterStats.accuracy;
    }

    /// <param name="isReaction">An overwatch shot, which <see cref="attackCount"/> has paid for.</param>
    public void PlayAttackAnim(MonsterChar monster, bool isReaction = false) =>
        firing = Run(CoAttack(isHMGA1Skill ? Weapons.WeaponBullet : 1, monster, isReaction));

    /// <summary>The event of the "Fire" clip.</summary>
    public void FireAnimation()
    {
        if (targetMonster is not { } monster) return;
        isShotDue = false;
        var muzzle = currentWeapon!.Get<BattleWeapon>().fireTr;
        Pools.PlayParticle(Pools.CreateGunOneShot(), muzzle.Position, muzzle.Rotation);
        Pools.PlayParticle(Pools.CreateBulletEjection(), muzzle.Position, muzzle.Rotation);

        var tracer = Pools.CreateBullet();
        tracer.Position = Object.Position + Vector3.UnitY;
        tracer.LookAt(monster.Object.Position + Vector3.UnitY);
        tracer.Get<Bullet>().Init(monster.Object);
        ActionAttack(monster);
    }

    public void ActionAttack(MonsterChar monster)
    {
        PoseWeapon(weaponRot);
        var fullApMoveBuffs = Buffs.GetBuffList(Stat.FullApMove);
        bool hasFreeShot = fullApMoveBuffs.Count > 0;
        if (!IsShotResolved(apWaived: isReacting || isHMGA1Skill) || !CanFireAt(monster)) return;

        bool isHit = Rng.Chance(HitChance(monster));
        if (!isReacting && !(hasFreeShot && isHMGA1Skill)) AP -= Weapons.GetWeaponAP();
        if (monster.IsNullTarget) monster.SetTarget(this);
        Weapons.fireCount++;
        Weapons.WeaponBullet--;
        CreateShotSound()?.PlayFor(SoundSeconds);

        if (isHit) Hit(monster);
        else Pools.TextAt(monster.Object.Position).SetMiss();
        Buffs.RemoveBuff(fullApMoveBuffs);
        monster.currentTile.EnableDisplay(true);
        if (!isReacting || attackCount == 0) SetNonSelected();
        RefreshHud();
    }

    IEnumerator<Wait> CoAttack(int repeat, MonsterChar monster, bool isReaction)
    {
        // A second monster may cross the watch while the first is still being fired at.
        if (firing is not null) yield return firing;
        (targetMonster, isReacting) = (monster, isReaction);
        for (int shot = 1; shot <= repeat && CanFireAt(monster); shot++)
        {
            animator.SetTrigger("Fire");
            PoseWeapon(fireRot);
            isShotDue = true;

            // The interval only spaces a salvo: once the last shot has left, the fighter takes orders again.
            float due = Clock.Time + ShotInterval;
            while (Clock.Time < due && (isShotDue || shot < repeat && CanFireAt(monster))) yield return Wait.Step;
        }
        isReacting = false;
        if (status == CharacterState.Alert) PoseWeapon(fireRot);
    }

    /// <param name="apWaived">An overwatch shot, paid for beforehand, or a salvo's, which may take the AP below 0.</param>
    bool IsShotResolved(bool apWaived) =>
        Weapons.CheckAvailBullet && (apWaived || HasFreeShot || Weapons.CheckAvailShot(AP, status));

    bool CanFireAt(MonsterChar monster) => IsAlive && monster.IsAlive && !Battle.IsOver;

    void KeepWatch()
    {
        animator.SetTrigger("Alert");
        animator.SetBool("Idle", false);
        PoseWeapon(fireRot);
    }

    void Hit(MonsterChar monster)
    {
        monster.GetDamage(this, Rng.Chance(Weapons.CritRate + characterStats.critRate - monster.monsterStats.critResist));
        characterStats.InvokePassives(PassiveCase.Hit);
        if (Buffs.Has(Stat.Aggro) && monster.IsAlive) monster.SetTarget(this);
    }

    SceneObject? CreateShotSound() => Weapons.curWeapon!.kind switch
    {
        WeaponKinds.SniperRifle => Pools.CreateSRSound(),
        WeaponKinds.Shotgun => Pools.CreateSGSound(),
        WeaponKinds.Handgun or WeaponKinds.SubMachineGun or WeaponKinds.AssaultRifle or WeaponKinds.MachineGun
            or WeaponKinds.Melee => Pools.CreatePistolSound(),
        _ => null,
    };
}
