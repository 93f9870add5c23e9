/*
 * Binds one consumable to an action button and, on a click, either describes it or spends the
 * selected fighter's AP on it. Init has to run first, as the click handler reads the stored item.
 */
namespace Cordon.Game;

/// <summary>A consumable of the selected fighter's bag. Using it does not use it up.</summary>
public sealed class BattleItem : Component
{
    public required BattleActionBtn face;

    public Consumable item = null!;

    public void Init(Consumable item)
    {
        this.item = item;
        Object.Name = face.btnText.Text = item.storeName;
        face.image.Picture = item.img;
        SetAP();
    }

    public void SetAP() => face.SetAP(item.ap);

    public void OnClickItemConfirm()
    {
        var hud = BattleMgr.Instance.Hud;
        var player = hud.selectedChar;
        if (hud.infoPanel.Active) hud.battleinfoPanel.SetItemInfo(item);
        if (hud.infoPanel.Active || player.AP < item.ap || !hud.TakesOrders) return;

        hud.OnClickItemConfirm();
        player.AP -= item.ap;
        // HP comes first: an item with both values above 0 only goes through UseConsumeItemForHp.
        if (item.hpRecovery > 0) player.UseConsumeItemForHp(item.hpRecovery);
        else if (item.virusGaugeDec > 0) player.UseConsumeItemForVirus(item.virusGaugeDec);
        hud.UpdateUI();
    }
}
