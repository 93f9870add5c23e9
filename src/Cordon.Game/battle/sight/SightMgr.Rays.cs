namespace Cordon.Game;

public sealed partial class SightMgr
{
    SightLines Lines => field ??= new(totalSightDics);

    List<SightTileBase> TilesAt(Column column) => Lines.TilesAt(column);

    /// <summary>What the fighter or the monster at that position in its side's list sees; nothing while it is inactive.</summary>
    HashSet<SightTileBase> InitObstacle(int idx, CharacterType characterType)
    {
        var (caster, radius) = characterType == CharacterType.Player
            ? ((BattleTile)playerableChars[idx], playerableChars[idx].SightDistance)
            : (monsters[idx], monsters[idx].monsterStats.monster.sightRange);
        return caster.Active ? Lines.Trace(Column.Of(caster.tileIdx), radius) : [];
    }
}
