/*
 * Adds health and virus resistances to the common head of a row. Show leaves the background, tick
 * box and tick alone; SquadWinMgr.ShowFighters sets those once the rows exist.
 */
namespace Cordon.Game;

public sealed class SquadStateRow : SquadRow
{
    public required Image background;

    /// <summary>The tick box, shown while fighters are being picked, and its tick.</summary>
    public required SceneObject tickBox, tick;

    public required Bar health;
    public required Label healthText;
    public required InfectionBadges infections;
    public required SceneObject healthyNote;

    /// <summary>By virus letter.</summary>
    public required Dictionary<string, Label> resistances;

    public override void Show(CharacterStats stats)
    {
        base.Show(stats);
        health.Show(stats.currentHp, stats.MaxHp);
        healthText.Text = $"{stats.currentHp}/{stats.MaxHp}";
        healthyNote.Active = !infections.Show(stats);
        // Each letter used as a key here must also be in the character's virusPenalty.
        foreach (var (letter, label) in resistances) label.Text = $"Lv {stats.virusPenalty[letter].resistLevel}";
    }
}
