namespace Cordon.Game;

/// <summary>A row of the hideout's list: what all three views show, and then the view's own columns.</summary>
public sealed class RosterRow : Component
{
    public required Button button;
    public required Toggle ticked;
    public required MercenaryTag tag;
    public required Meter exp;
    public required IRosterColumns columns;

    public void Show(CharacterStats stats, IHideout hideout)
    {
        tag.Show(stats, $"LV{stats.level}");
        exp.Show(stats.currentExp, stats.totalExp);
        columns.Show(stats, hideout);
    }
}

public interface IRosterColumns
{
    void Show(CharacterStats stats, IHideout hideout);
}
