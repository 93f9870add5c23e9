/*
 * Starts the skills of two classes, Tanker and Bombardier: it readies the owner, then has the
 * player's action window ask for a direction. Without an owner, or for another class, nothing
 * happens.
 */
namespace Cordon.Game;

public partial class ActiveSkill
{
    /// <summary>The fighter who uses it.</summary>
    public PlayerableChar? owner;

    partial void StartAction()
    {
        if (owner is null || character is not (ClassNames.Tanker or ClassNames.Bombardier)) return;
        if (character == ClassNames.Tanker)
        {
            owner.isTankB1Skill = true;
            owner.AlertMode();
        }
        else
        {
            owner.HMG_A1_Skill();
        }
        var window = BattleMgr.Instance.battleWindowMgr.GetWindow((int)BattleWindows.PlayerAction - 1);
        (window as PlayerActionWindow)?.AskDirection();
    }
}
