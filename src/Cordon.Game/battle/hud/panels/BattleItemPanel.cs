/*
 * Shows one button for each consumable in a fighter's bag, as far as the buttons go, and a notice
 * when there is none.
 */
namespace Cordon.Game;

/// <summary>Hands the consumables of a bag out to a fixed number of buttons.</summary>
public sealed class BattleItemPanel : Component
{
    public required List<BattleItem> itemBases;
    public required SceneObject emptyNotice;

    public void Init(PlayerableChar player)
    {
        var records = ScriptableMgr.Instance;
        var ids = player.characterStats.bag.Keys.Where(records.consumableList.ContainsKey).ToList();
        emptyNotice.Active = ids.Count == 0;
        foreach (var (i, button) in itemBases.Index())
        {
            // With 3 buttons and 5 ids the last two ids get no button; with 2 ids the third button
            // is hidden.
            button.Active = i < ids.Count;
            if (!button.Active) continue;
            button.Init(records.GetConsumable(ids[i]));
            button.face.SetAffordable(player.AP >= button.item.ap);
        }
    }
}
