namespace Cordon.Game;

public partial class ActiveSkill
{
    /// <summary>The fighter who uses it.</summary>
    public PlayerableChar? owner;

    partial void StartAction()
    {
        if (owner is null) return;
        if (character == "Tanker")
        {
            owner.isTankB1Skill = true;
            owner.AlertMode();
        }
        else if (character == "Bombardier")
        {
            owner.HMG_A1_Skill();
        }
    }
}
