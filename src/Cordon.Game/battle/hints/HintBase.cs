namespace Cordon.Game;

/// <summary>A trace that a monster has left on a tile.</summary>
public sealed class HintBase : BattleTile
{
    public required Model hintObj;
    public required HintType type;

    /// <summary>In the template, how many turns it lasts; once dropped, the last turn count at which it still lies.</summary>
    public int lifeTime;
    public MonsterChar? monster;
    public DirectionType direction;
    public string ownerName = "";

    public void Init(DirectionType direction, MonsterChar monster)
    {
        InitHint();
        currentTile.AddHint(this);
        Object.Name = $"Hint ({tileIdx.X}, {tileIdx.Y}, {tileIdx.Z})";
        (this.monster, this.direction, ownerName) = (monster, direction, monster.ownerName);
        lifeTime += Battle.turnCount + 1;
    }

    /// <summary>True once it has expired.</summary>
    public bool CheckLifeTime(int turnCount) => lifeTime < turnCount;

    public void Show(bool isShown)
    {
        hintObj.Visible = isShown;
        Object.Layer = isShown ? BattleLayers.Inspectable : BattleLayers.None;
    }
}

public enum HintType { None = -1, Footprint, Bloodprint }
