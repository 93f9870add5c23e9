namespace Cordon.Game;

/// <summary>A fighter's infections and its overwatch shots, on its card in the squad list.</summary>
public sealed class BattleMemberExtraInfo : Component
{
    public required InfectionBadges virusObj;
    public required Dots alertAttackCountObj;

    public PlayerableChar player = null!;

    public void Init(PlayerableChar player)
    {
        this.player = player;
        UpdateExtraInfo();
    }

    public void UpdateExtraInfo()
    {
        UpdateVirus();
        UpdateAlertAttackCount();
    }

    public void UpdateVirus() => virusObj.Show(player.characterStats);

    public void UpdateAlertAttackCount() => alertAttackCountObj.Show(player.attackCount);
}
