/*
 * Takes HP off a fighter, doses it with viruses and heals it. Both GetDamage overloads go through
 * LoseHp and then read IsAlive, which follows currentHp, to see whether the blow killed. If so,
 * Die starts the fall, and CoDeath publishes DestroyChar once the clip has had its time. Until
 * then the fighter is dead but still on the field.
 */
namespace Cordon.Game;

public sealed partial class PlayerableChar
{
    /// <summary>A monster's hit, which also infects. True when it kills.</summary>
    public bool GetDamage(MonsterStats monsterStats, bool isCrit)
    {
        // A fighter already falling is not hit again, so Die runs once and only the killing blow
        // returns true.
        if (!IsAlive) return false;
        int damage = monsterStats.Damage;
        // CritDmg is a percentage in whole numbers: 15 damage at 150 gives 22, the fraction
        // dropped.
        LoseHp(isCrit ? damage * monsterStats.CritDmg / 100 : damage);
        animator.SetTrigger("Damaged");
        Pools.PlayParticle(Pools.CreateBloodSplat(), Object.Position);
        if (monsterStats.virus is { } virus)
            Expose(virus, monsterStats.virusLevel, monsterStats.monster.virusGauge * Buffs.Product(Stat.Virus), reduction: 1);
        RefreshHud();

        if (!IsAlive) Die(Pools.CreateDieSound());
        return !IsAlive;
    }

    /// <summary>The toll of its own infections. True when it kills.</summary>
    public bool GetDamage(int dmg)
    {
        if (!IsAlive) return false;
        LoseHp(dmg);
        RefreshHud();
        Battle.Hud.UpdateExtraInfo(this);

        if (!IsAlive) Die(Pools.CreatePlayerDeath());
        return !IsAlive;
    }

    /// <summary>One dose of a virus, with a factor on the dose and one on the resistance.</summary>
    public void Expose(Virus virus, int level, float dose, float reduction)
    {
        // A virus whose id has no letter has no penalty entry, and its dose is ignored.
        if (Viruses.LetterOfId(virus.id) is { } letter) characterStats.virusPenalty[letter].Calculation(level, dose, reduction);
    }

    public void UseConsumeItemForHp(int recovery)
    {
        // Healing stops at MaxHp, but the text shows the full amount: 30 on 90 of 100 HP gives 100
        // and still reads 30.
        characterStats.currentHp = Math.Clamp(characterStats.currentHp + recovery, 0, characterStats.MaxHp);
        ShowRecovery(recovery, Color.Green);
    }

    public void UseConsumeItemForVirus(int recovery)
    {
        foreach (var penalty in characterStats.virusPenalty.Values) penalty.ReductionCalculation(recovery);
        ShowRecovery(recovery, Color.Blue);
    }

    void ShowRecovery(int recovery, Color color)
    {
        var effect = Pools.CreateUseItemFx();
        effect.Get<ParticleEmitter>().StartColor = color;
        Pools.PlayParticle(effect, Object.Position);
        Pools.TextAt(Object.Position).SetRecovery(recovery, color);
    }

    void LoseHp(int damage)
    {
        // HP stops at 0, while the text shows the whole blow.
        characterStats.currentHp = Math.Max(0, characterStats.currentHp - damage);
        Pools.TextAt(Object.Position).SetDamage(damage, false);
        Pools.CreatePlayerHit().PlayFor(SoundSeconds);
    }

    void Die(SceneObject sound)
    {
        animator.SetTrigger("Death");
        sound.PlayFor(SoundSeconds);
        Run(CoDeath(animator.LengthOf("Death")));
    }

    IEnumerator<Wait> CoDeath(float time)
    {
        yield return Wait.Seconds(time);
        // BattleMgr.DestroyChar unpacks these by position: the fighter first, then its side as an
        // int.
        EventBusMgr.Publish(EventType.DestroyChar, this, (int)CharacterType.Player);
    }
}
