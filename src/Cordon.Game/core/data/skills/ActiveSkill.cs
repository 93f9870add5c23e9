namespace Cordon.Game;

/// <summary>An action that the player triggers in battle. It keeps its own cool-down, so a fighter needs a copy.</summary>
public partial class ActiveSkill : SkillBase
{
    public int AP, coolDown, value;

    /// <summary>Turns counted since the use.</summary>
    public int curCoolDown;

    public bool isUsing;

    public virtual void Invoke()
    {
        isUsing = true;
        StartAction();
    }

    public void CheckCoolDown()
    {
        if (isUsing && ++curCoolDown >= coolDown) (isUsing, curCoolDown) = (false, 0);
    }

    /// <summary>What the skill does on the field, which is the battle's business.</summary>
    partial void StartAction();
}
