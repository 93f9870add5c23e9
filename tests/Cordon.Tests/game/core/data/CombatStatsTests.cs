/*
 * Checks the numbers a battle runs on: weapon accuracy, action points and magazines, monsters
 * strengthened by a virus, and buffs and skills that run out by turns. The weapon cases share one
 * pair of weapons, which holds no usable state until Init is called; the others build what they
 * need. Rolled values have equal minimum and maximum, so results are exact.
 */
namespace Cordon.Tests;

public sealed class CombatStatsTests : CampaignFixture
{
    readonly WeaponStats weapons = new()
    {
        mainWeapon = new Weapon
        {
            accurRateBase = 70,
            minRange = 2,
            maxRange = 5,
            overRange_Penalty = 10,
            underRange_Penalty = 5,
            bullet = 6,
            firstShotAp = 3,
            otherShotAp = 1,
            loadAp = 2,
        },
        subWeapon = new Weapon { accurRateBase = 50, bullet = 8, minDamage = 4, maxDamage = 4, firstShotAp = 1 },
    };

    [Fact]
    public void HitChanceFallsOutsideTheRange()
    {
        weapons.Init();
        // Inside 2 to 5 the base of 70 holds. Distance 1 is one short and loses 5, while 8 is
        // three over and loses 30. The result is not held at 0: ten over gives -30.
        Assert.Equal([65, 70, 40, 0, -30], new[] { 1, 3, 8, 12, 15 }.Select(weapons.GetAttackAccuracy));
    }

    [Fact]
    public void ShotsAndReloadsCostWhatTheWeaponSays()
    {
        weapons.Init();
        Assert.True(weapons.CheckAvailShot(3, CharacterState.Wait));
        Assert.False(weapons.CheckAvailShot(2, CharacterState.Wait));

        (weapons.fireCount, weapons.WeaponBullet) = (1, 2);
        // The tuple is evaluated from left to right, so the magazine is read after Reload has
        // filled it from 2 to 6.
        Assert.Equal((1, 2, 6), (weapons.GetWeaponAP(), weapons.Reload(), weapons.WeaponBullet));
    }

    [Fact]
    public void ASwapChangesDamageAndMagazineButKeepsTheFiringValues()
    {
        weapons.Init();
        weapons.ChangeWeapon();
        Assert.Equal((4, 8, 6), (weapons.Damage, weapons.WeaponBullet, weapons.OtherBullet));
        Assert.Equal((70, 3), (weapons.AccurRate_base, weapons.FirstShotAp));

        weapons.MainWeaponBullet = weapons.SubWeaponBullet = 0;
        // The second weapon is still in hand, so Init now takes the firing values from it and
        // fills only its magazine; the other stays at 0.
        weapons.Init();
        Assert.Equal((50, 0, 8), (weapons.AccurRate_base, weapons.MainWeaponBullet, weapons.SubWeaponBullet));
    }

    [Fact]
    public void AMonsterGainsByTheLevelOfItsVirus()
    {
        var monster = new Monster { minHp = 9, maxHp = 9, minDmg = 5, maxDmg = 5, virusGauge = 10, ap = 1, closeUpAtkAp = 4 };
        var stats = new MonsterStats { monster = monster, virusLevel = 3 };
        Assert.Equal((5, 10), (stats.Damage, stats.VirusGauge));

        stats.virus = new Virus { hp = 4, damage = 2, virusGauge = 4, ap = 1 };
        stats.Init();
        stats.StartTurn();
        // At level 3 the virus adds 3 x 2 to the damage of 5 and 3 x 4 to the health of 9, while
        // its gauge of 4 is added once to 10. Action points become 1 + 3 x 1 = 4, just enough for
        // the one attack below.
        Assert.Equal((11, 14, 21, 21), (stats.Damage, stats.VirusGauge, stats.currentHp, stats.originMaxHp));
        Assert.True(stats.CheckAttackAp());
        stats.CalculateAttackAp();
        Assert.Equal(0, stats.currentAp);
    }

    [Fact]
    public void BuffsStackAndEndAfterTheirTurns()
    {
        var buffs = new BuffMgr();
        buffs.Addbuff(new(Stat.Weight, 2.5f, 2, true));
        buffs.Addbuff(new(Stat.Virus, 0.8f, 0, true));
        buffs.Addbuff(new(Stat.Weight, 1, 1, false));
        Assert.Equal([2.5f, -1], buffs.GetBuffList(Stat.Weight).Select(buff => buff.GetAmount()));
        // The last argument of a buff decides its sign, so the amounts are 2.5 and -1, and Sum
        // drops the fraction and gives 1. Once the virus buff has ended, Product falls back to 1,
        // which changes nothing.
        Assert.Equal((1, 0.8f), (buffs.Sum(Stat.Weight), buffs.Product(Stat.Virus)));

        buffs.StartTurn();
        Assert.Equal((2, 1f), (buffs.Sum(Stat.Weight), buffs.Product(Stat.Virus)));
        buffs.StartTurn();
        Assert.Empty(buffs.buffList);
    }

    [Fact]
    public void OnlyReadyPassivesApplyAtTheStartOfABattle()
    {
        var scout = Recruit("CHAR_0005");
        // An active skill's record filed among the passives must be passed over without a buff.
        scout.skillMgr.AddSkill(SkillType.Passive, Records.GetActiveSkill("HMG_0001"));
        scout.skillMgr.AddSkill(SkillType.Passive, Records.GetPassiveSkill("SNP_0003"));
        scout.skillMgr.AddSkill(SkillType.Passive, Records.GetPassiveSkill("SER_0001"));
        scout.StartGame();
        scout.StartTurn();

        Assert.Equal(Stat.Sight, Assert.Single(scout.buffMgr.buffList).stat);
    }

    [Fact]
    public void AnActiveSkillIsFoundByAllThreeKeysAndCoolsDown()
    {
        var skills = new SkillMgr();
        // A skill of the wrong kind in the active list must not upset the lookups that follow.
        skills.AddSkill(SkillType.Active, new PassiveSkill());
        skills.AddSkill(SkillType.Active, new ActiveSkill { character = "Scout", type = "A", level = 1, coolDown = 2 });
        Assert.Null(skills.GetActiveSkill("Scout", "A", 2));

        var skill = skills.GetActiveSkill("Scout", "A", 1)!;
        // A cooldown of 2 lasts through the first check and ends on the second.
        skill.Invoke();
        skills.CheckActiveCoolDown();
        Assert.True(skill.isUsing);
        skills.CheckActiveCoolDown();
        Assert.Equal((false, 0), (skill.isUsing, skill.curCoolDown));
    }
}
