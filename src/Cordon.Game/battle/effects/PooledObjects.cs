namespace Cordon.Game;

/// <summary>What the battle does with the objects that it takes from <see cref="BattlePoolMgr"/>.</summary>
public static class PooledObjects
{
    public static SceneObject LaidOn(this SceneObject marker, TileBase tile)
    {
        // A wall's marker goes to the foot of the wall, since not every obstacle is a whole block high.
        marker.Position = tile.tileIdx + TileGrid.Lying - (tile.isWall ? Vector3.UnitY : Vector3.Zero);
        return marker;
    }

    /// <summary>Plays the sound, and returns it to its pool after that many seconds.</summary>
    public static void PlayFor(this SceneObject sound, float seconds)
    {
        sound.Get<SoundSource>().Play();
        sound.Get<ReturnToPool>().Return(seconds);
    }

    public static void ReturnAll(this List<SceneObject> markers)
    {
        foreach (var marker in markers) marker.Get<ReturnToPool>().Return();
        markers.Clear();
    }
}
