/*
 * Presents one monster as a target: Init draws its picture, virus, health and the given fighter's
 * chance to hit, and a click passes the monster to the window's SetTarget. Nothing is refreshed in
 * between, so a later change shows only after another Init.
 */
namespace Cordon.Game;

/// <summary>A monster that can be shot at, and the chance of hitting it.</summary>
public sealed class BattleMonsterPanel : Component
{
    public required Image monsterImage, virusImage;
    public required Label accuracyText;
    public required Bar hpBar;
    public required SceneObject picked;

    public MonsterChar monster = null!;
    public BattleBasicWindow parent = null!;

    public void Init(PlayerableChar player, MonsterChar monster, BattleBasicWindow parent)
    {
        (this.monster, this.parent) = (monster, parent);
        var stats = monster.monsterStats;
        monsterImage.Picture = parent.monsterSprite(stats);
        virusImage.Picture = stats.virus is { } virus ? parent.virusSprite.GetValueOrDefault(virus.name) : null;
        // A chance of 130 reads 100%, and one of -5 reads 0%.
        accuracyText.Text = $"{Math.Clamp(player.HitChance(monster), 0, 100)}%";
        hpBar.Show(stats.currentHp, stats.originMaxHp);
    }

    public void OnClickMonsterPanel() => parent.SetTarget(monster);
}
