/*
 * Copies a met monster's statistics into the window's labels and picture once per call, so a later
 * change needs another Show.
 */
namespace Cordon.Game;

/// <summary>What the monster window tells of the monster that was met.</summary>
public sealed class MonsterInfoView : Component
{
    public required Label name, count, virus, firstTurn;
    public required Image picture;
    /// <summary>
    /// Gets null for a monster without a virus, whose name is shown as "-".
    /// </summary>
    public required Func<string?, Color> virusColor;

    public void Show(WorldMonsterChar monster, bool strikesFirst)
    {
        var stats = monster.monsterStat;
        name.Text = stats.monster.name;
        picture.Picture = monster.monsterImg;
        count.Text = $"{stats.nonBattleMonster.battleMinNum} ~ {stats.nonBattleMonster.battleMaxNum}";
        (virus.Text, virus.Color) = (stats.virus?.name ?? "-", virusColor(stats.virus?.name));
        // The text names the side that moves first: the monster or the squad.
        firstTurn.Text = strikesFirst ? "몬스터" : "분대";
    }
}
