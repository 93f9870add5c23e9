namespace Cordon.Game;

/// <summary>
/// An active skill in the <see cref="PlayerActionWindow"/>. It asks for the skill's AP but does not spend them.
/// </summary>
public sealed class BattleSkillBtn : Component
{
    public required Label caption;

    public PlayerableChar owner = null!;
    public ActiveSkill skill = null!;

    public void OnClickBtn()
    {
        if (owner.AP < skill.AP) return;
        skill.owner = owner;
        skill.Invoke();
    }
}
