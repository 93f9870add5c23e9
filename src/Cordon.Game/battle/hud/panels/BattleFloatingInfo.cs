/*
 * Follows its owner through the pin and rereads the owner's stats at the end of each step, so
 * nobody has to report a change. One of the two Init overloads sets either player or monster, and
 * the other methods tell the kinds apart by which is not null. BattleBasicWindow creates the bars
 * and destroys them once CheckDestroy reports a death.
 */
namespace Cordon.Game;

/// <summary>The bar that hangs over one fighter or one monster.</summary>
public sealed class BattleFloatingInfo : Component
{
    public required WorldPin pin;
    public required Bar hpBar;
    public required Color monsterColor;
    public required Vector3 monsterOffset;
    public required Dots apList;
    public required SceneObject apObj;

    /// <summary>
    /// The infections as badges, and as gauges; the gauges stand in for the badges while <see cref="isSelected"/>.
    /// </summary>
    public required InfectionBadges virusDetalObj, virusBarObj;

    /// <summary>
    /// In the order of Viruses.Letters, and no longer than it, since UpdateInfo indexes both alike.
    /// </summary>
    public required Bar[] virusBarList;

    public PlayerableChar? player;
    public MonsterChar? monster;
    public bool isSelected;

    public void Init(PlayerableChar player)
    {
        this.player = player;
        InitUI(player.Object);
    }

    public void Init(MonsterChar monster)
    {
        // Set before InitUI, which already draws from it.
        this.monster = monster;
        (hpBar.Color, pin.Offset) = (monsterColor, monsterOffset);
        InitUI(monster.Object);
    }

    public void UpdateInfo()
    {
        if (monster is not null) hpBar.Show(monster.monsterStats.currentHp, monster.monsterStats.originMaxHp);
        if (player is null) return;

        var stats = player.characterStats;
        hpBar.Show(stats.currentHp, stats.MaxHp);
        apList.Show(player.AP);
        // Show's result decides whether the badges appear at all; while selected they are not even
        // filled.
        virusDetalObj.Active = !isSelected && virusDetalObj.Show(stats);
        virusBarObj.Active = isSelected && virusBarObj.Show(stats);
        for (int i = 0; isSelected && i < virusBarList.Length; i++)
        {
            var penalty = stats.virusPenalty[Viruses.Letters[i]];
            virusBarList[i].Show(penalty.penaltyGauge, penalty.GetMaxGauge());
        }
    }

    public bool CheckDestroy() => player is { IsAlive: false } || monster is { IsAlive: false };

    protected override void OnStepEnd() => UpdateInfo();

    void InitUI(SceneObject owner)
    {
        pin.Target = owner;
        apObj.Active = player is not null;
        virusDetalObj.Active = virusBarObj.Active = false;
        UpdateInfo();
    }
}
