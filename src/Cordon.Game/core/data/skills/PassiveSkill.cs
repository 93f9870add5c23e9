namespace Cordon.Game;

/// <summary>Lays a buff on its owner whenever its case comes about.</summary>
public sealed class PassiveSkill : SkillBase
{
    public PassiveCase skillCase;
    public Stat stat;
    public float increase, decrease;

    /// <summary>Buffs age as a turn starts, so one laid at the end of a turn needs 2 to count in the next.</summary>
    public int lifeTurn;

    public void Invoke(BuffMgr buffMgr)
    {
        Log.Debug($"{stat}");
        buffMgr.Addbuff(new BuffBase(stat, increase, lifeTurn, isIncrease: true));
    }
}

/// <summary><see cref="Ready"/> is the start of a battle; <see cref="isMoved"/> is the end of a turn without a move.</summary>
public enum PassiveCase { Ready, Hit, Move, Game, Reload, Attacked, FullApMove, isMoved }
