namespace Cordon.Game;

/// <summary>
/// Who sees a floor tile or a wall block. The field holds one per tile, for what the squad sees; a fighter's stored views and
/// each monster's view hold copies of their own, so that what one monster sees is never what another acts on.
/// </summary>
public sealed class SightTileBase(TileBase tile)
{
    public readonly TileBase tileBase = tile;
    public bool isInSight, isInMonsterSight;

    public void Conceal()
    {
        isInSight = false;
        tileBase.EnableDisplay(false);
    }
}

public enum CharacterType { Player, Monster }
