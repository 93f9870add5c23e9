namespace Cordon.Game;

public sealed partial class MonsterChar
{
    const float CrySeconds = 3, DeathSecondsWithoutClip = 1.5f;

    public bool isCoAttack;

    /// <summary>The target, if it stands on one of the four lines within range. Nothing blocks a line.</summary>
    public PlayerableChar? CheckAttackRange()
    {
        foreach (var side in TileGrid.Sides)
        {
            if (CheckAttackRangeByDirection(side, monsterStats.AtkRange, tileIdx) is { } found) return found;
        }
        return null;
    }

    /// <summary>A line runs up and down steps, or one step of height would put a fighter out of all reach.</summary>
    public PlayerableChar? CheckAttackRangeByDirection(DirectionType directionType, int rangeCnt, Vector3 tileIdx)
    {
        for (int distance = 1; distance <= rangeCnt && !IsNullTarget; distance++)
        {
            if (Battle.tileMgr.SurfaceAt(tileIdx + directionType.Step() * distance)?.Fighter == target) return target;
        }
        return null;
    }

    public void Attack(PlayerableChar player)
    {
        animator.SetTrigger("Attack");
        if (!isCoAttack) Run(CoAttack(player));
    }

    /// <summary>Takes a hit, and says in how many seconds it will be gone; 0 if the hit does not kill.</summary>
    public float GetDamage(PlayerableChar player, bool isCrit)
    {
        if (!IsAlive) return 0;
        var weapon = player.characterStats.weapon;
        int damage = isCrit ? weapon.Damage * weapon.CritDmg / 100 : weapon.Damage;
        lastAttacker = player;
        cumulativeDmg += damage;
        monsterStats.currentHp = Math.Max(0, monsterStats.currentHp - damage);
        Pools.TextAt(Object.Position).SetDamage(damage, false);
        Pools.PlayParticle(Pools.CreateBloodSplat(), Object.Position);

        animator.SetTrigger(IsAlive ? "Damaged" : "Death");
        (IsAlive ? Pools.CreateMonsterHitSound() : Pools.CreateMonsterDieSound()).PlayFor(CrySeconds);
        if (IsAlive) return 0;

        float time = animator.LengthOf("Death");
        Run(CoDeath(player, time));
        return time;
    }

    IEnumerator<Wait> CoAttack(PlayerableChar player)
    {
        isCoAttack = true;
        Face(player.tileIdx);
        monsterStats.CalculateAttackAp();
        var victim = player.characterStats;
        if (victim.avoidRate >= Rng.Below(100)) Pools.TextAt(player.Object.Position).SetMiss();
        else if (player.GetDamage(monsterStats, Rng.Chance(monsterStats.Crit_Rate - victim.critResistRate))) target = null;
        yield return Wait.Seconds(animator.LengthOf("Attack"));
        isCoAttack = false;
    }

    IEnumerator<Wait> CoDeath(PlayerableChar player, float time)
    {
        player.characterStats.GetExp(monsterStats.monster.exp);
        yield return Wait.Seconds(time > 0 ? time : DeathSecondsWithoutClip);
        EventBusMgr.Publish(EventType.DestroyChar, this, (int)CharacterType.Monster);

        // A killer who has since spent its last AP on a walk still has its facing to choose, and that ends its turn.
        if (player is { IsAlive: true, AP: <= 0, status: not CharacterState.Move }) player.EndPlayer();
    }
}
