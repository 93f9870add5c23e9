namespace Cordon.Game;

/// <summary>What a shot of the weapon in hand can do.</summary>
public sealed class BattleFirePanel : Component
{
    public required Label dmgText, critRateText;

    public void SetDmgText(PlayerableChar player)
    {
        var weapon = player.characterStats.weapon.curWeapon!;
        dmgText.Text = $"{weapon.minDamage}~{weapon.maxDamage}";
        critRateText.Text = $"{weapon.critRate}%";
    }
}
