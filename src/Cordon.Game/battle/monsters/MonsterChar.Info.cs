/*
 * Lays out and takes back the tiles that show a monster's virus area and its view.
 * BattleMonsterMgr calls the two display methods when a monster is selected and the two return
 * methods when it is deselected; the lists hold the pooled objects in the meantime.
 */
namespace Cordon.Game;

// The markers of info mode.
public sealed partial class MonsterChar
{
    public readonly List<VirusBase> virusList = [];
    public readonly List<SceneObject> sightTileList = [];

    public void FloodFillVirus()
    {
        foreach (var link in currentTile.adjNodes) CheckVirusArea(link, currentTile, monsterStats.virusLevel, 0);
    }

    /// <summary>A tile gets a marker for each way that leads to it.</summary>
    public void CheckVirusArea(TileBase tile, TileBase origin, int virusLevel, int cnt)
    {
        // At virusLevel 3 the walk goes two links out: a tile at distance 1 gets level 2 and one
        // at distance 2 gets 1, unless fieldVirusLevel is higher. At level 1 nothing is marked.
        if (cnt + 1 >= virusLevel || monsterStats.virus is not { } virus) return;
        int level = Math.Max(virusLevel - TileGrid.Distance(origin.tileIdx, tile.tileIdx), Battle.fieldVirusLevel);
        tile.virusLevel = Math.Min(tile.virusLevel, level);

        var marker = Pools.CreateVirusTile().LaidOn(tile).Get<VirusBase>();
        marker.Init(tile, virus.name, level, virus.virusGauge);
        virusList.Add(marker);
        foreach (var link in tile.adjNodes) CheckVirusArea(link, origin, virusLevel, cnt + 1);
    }

    public void DisplaySightTile()
    {
        foreach (var tile in Battle.sightMgr.GetMonsterSight(this))
            sightTileList.Add(Pools.CreateMonsterSightTile().LaidOn(tile.tileBase));
    }

    public void ReturnVirusTile()
    {
        foreach (var marker in virusList) marker.Object.Get<ReturnToPool>().Return();
        // Left in the list, these markers would be returned again next time.
        virusList.Clear();
    }

    public void ReturnSightTile() => sightTileList.ReturnAll();
}
