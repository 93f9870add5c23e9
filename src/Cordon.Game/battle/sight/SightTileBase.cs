namespace Cordon.Game;

/// <summary>
/// Who sees a floor tile or a wall block. The squad shares one per tile; each monster's view holds its own, so that what one
/// monster sees is never what another acts on.
/// </summary>
public sealed class SightTileBase(TileBase tile)
{
    public readonly TileBase tileBase = tile;
    public bool isInSight, isInMonsterSight;

    /// <summary>A snapshot of the squad's view of the tile.</summary>
    public SightTileBase(SightTileBase other) : this(other.tileBase) => isInSight = other.isInSight;

    public void Conceal()
    {
        isInSight = false;
        tileBase.EnableDisplay(false);
    }
}

public enum CharacterType { Player, Monster }
