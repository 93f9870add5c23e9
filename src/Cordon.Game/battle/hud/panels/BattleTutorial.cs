namespace Cordon.Game;

/// <summary>Leafs through the pages that teach the battle's controls.</summary>
public sealed class BattleTutorial : Component
{
    public required Image tutorialImage;
    public required Label pageIdxText;
    public required IReadOnlyList<Picture> tutorialImages;

    /// <summary>Dimmed on the first page, which has none before it.</summary>
    public required Button prevBtn;

    /// <summary>On the last page, a button that closes the tutorial takes the place of the one that turns it.</summary>
    public required SceneObject nextBtn, doneBtn;

    public int pageIdx;

    public int maxPageIdx => tutorialImages.Count - 1;

    public void Init() => TurnTo(0);

    public void OnClickNextPage() => TurnTo(pageIdx + 1);

    public void OnClickPrevPage() => TurnTo(pageIdx - 1);

    public void UpdateTurorial()
    {
        tutorialImage.Picture = tutorialImages[pageIdx];
        pageIdxText.Text = $"{pageIdx + 1} / {maxPageIdx + 1}";
        prevBtn.Interactable = pageIdx > 0;
        (nextBtn.Active, doneBtn.Active) = (pageIdx < maxPageIdx, pageIdx == maxPageIdx);
    }

    void TurnTo(int page)
    {
        pageIdx = Math.Clamp(page, 0, maxPageIdx);
        UpdateTurorial();
    }
}
