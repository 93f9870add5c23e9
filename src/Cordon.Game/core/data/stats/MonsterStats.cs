namespace Cordon.Game;

/// <summary>A monster's record joined with the virus it carries, on the world map and in battle.</summary>
public sealed class MonsterStats : Component
{
    // Both records are set by whoever places the monster; a battle monster has no need of the second.
    public Monster monster = null!;
    public WorldMonster nonBattleMonster = null!;

    public Virus? virus;
    public int virusLevel;

    /// <summary>The last <see cref="Hp"/> roll: this monster's full health.</summary>
    public int originMaxHp;

    public int currentHp, currentAp;

    // These five roll anew whenever they are read.
    public int Hp => originMaxHp = Rng.Between(monster.minHp, monster.maxHp) + Bonus(virus?.hp);
    public int maxHp => Hp;
    public int Damage => Rng.Between(MinDamage, MaxDamage);
    public int Crit_Rate => Rng.Between(monster.minCritRate, monster.maxCritRate) + Bonus(virus?.crit_Rate);
    public int BattleMonsterNum => Rng.Between(nonBattleMonster.battleMinNum, nonBattleMonster.battleMaxNum);

    /// <summary>The bounds of <see cref="Damage"/>, virus bonus included.</summary>
    public int MinDamage => monster.minDmg + Bonus(virus?.damage);
    public int MaxDamage => monster.maxDmg + Bonus(virus?.damage);

    public int AtkRange => monster.atkRange;
    public int Ap => monster.ap + Bonus(virus?.ap);
    public int Mp => monster.mp;
    public int CloseAttackAp => monster.closeUpAtkAp;
    public int CritDmg => monster.critDmg + Bonus(virus?.crit_Dmg);
    public int critResist => monster.critResist;
    public int Exp => monster.exp + Bonus(virus?.exp);
    public int VirusGauge => monster.virusGauge + (virus?.virusGauge ?? 0);
    public int EscapeHpDec => monster.escapeHpDec;

    public void Init() => currentHp = Hp;

    public void StartTurn() => currentAp = Ap;

    public bool CheckAttackAp() => currentAp >= CloseAttackAp;

    public void CalculateAttackAp() => currentAp -= CloseAttackAp;

    int Bonus(int? perLevel) => (perLevel ?? 0) * virusLevel;
}
