namespace Cordon.Game;

/// <summary>The HUD's strip of the passengers, with their health and infections.</summary>
public sealed class SquadStatusMgr : Component
{
    public required Template<SquadStatusCard> characterPrefab;
    public required SceneObject infectedCharContent;

    /// <summary>Shown in place of the strip while the truck is empty.</summary>
    public required SceneObject emptyNotice;

    /// <summary>The first is for full health, the third for anything less.</summary>
    public required Picture[] hpImgs;

    readonly List<SquadStatusCard> cards = [];

    protected override void OnStarted() => OnStep();

    protected override void OnStep()
    {
        var data = PlayerDataMgr.Instance;
        int row = 0;
        foreach (int key in data.boardingSquad.Values)
        {
            if (row == cards.Count) cards.Add(characterPrefab.Create(infectedCharContent));
            Show(cards[row++], data.currentSquad[key]);
        }
        for (int i = 0; i < cards.Count; i++) cards[i].Active = i < row;
        emptyNotice.Active = row == 0;
    }

    void Show(SquadStatusCard card, CharacterStats stats)
    {
        card.face.Picture = stats.character.halfImg;
        card.health.Picture = hpImgs[stats.MaxHp > 0 && stats.currentHp >= stats.MaxHp ? 0 : 2];
        card.infections.Show(stats);
    }
}
