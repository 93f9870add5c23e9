namespace Cordon.Game;

/// <summary>A salvo that only the HUD starts, on the fighter itself. Invoking the record does nothing.</summary>
public sealed class HMG_A1_Skill : ActiveSkill
{
    public override void Invoke() { }
}
