/*
 * Opens on the squad page with fresh rows and an outcome, leads on to the loot unless the squad
 * escaped, and ends by loading the world map. Set isEscape before Open, which words the outcome
 * from it.
 */
namespace Cordon.Game;

/// <summary>The end of a battle: the survivors, then the loot, then back to the world map.</summary>
public sealed class BattleResultWindow : GenericWindow
{
    public required SceneObject squadPanel, lootPanel, squadContent, noSurvivors;
    public required Template<BattleResultInfo> squadListPrefab;
    public required Label outcomeText;

    public bool isEscape;

    public override void Open()
    {
        base.Open();
        var battle = BattleMgr.Instance;
        squadContent.DestroyChildren();
        // Fighters and names are paired by position, so both lists need the same order.
        foreach (var (player, name) in battle.playerMgr.playerableChars.Zip(battle.Hud.names))
            squadListPrefab.Create(squadContent).Init(player, name);
        noSurvivors.Active = squadContent.Children.Count == 0;
        // Retreat is tested first, so it is shown even when there are no rows.
        outcomeText.Text = isEscape ? "후퇴" : noSurvivors.Active ? "패배" : "승리";
        OnClickLootPrevBtn();
    }

    public void OnClickSquadNextBtn()
    {
        if (isEscape) OnClickLootNextBtn();
        else (squadPanel.Active, lootPanel.Active) = (false, true);
    }

    public void OnClickLootPrevBtn() => (squadPanel.Active, lootPanel.Active) = (true, false);

    public void OnClickLootNextBtn() => Scenes.Load(SceneNames.WorldMap);
}
