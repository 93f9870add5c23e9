namespace Cordon.Game;

public sealed partial class PlayerableChar
{
    /// <summary>A fighter's yaw is this many degrees off the side that it faces. Its model makes up for it.</summary>
    public const float StanceYaw = 37;
    const float TurnsPerSecond = 3;

    public DirectionType direction;
    public readonly List<SceneObject> sightTileList = [];

    Routine? turning;

    public bool isOnSightTile => sightTileList.Count > 0;

    public void SetDirection(DirectionType direction)
    {
        this.direction = direction;
        turning?.Stop();
        turning = Run(CoRotateChar(YawOf(direction)));
    }

    /// <summary>Turns and looks to a side. This rounds off a walk or a stance, and the turn of one with no AP left.</summary>
    public void Face(DirectionType side)
    {
        ReturnSightTile();
        if (side != DirectionType.None) SetDirection(side);
        Battle.sightMgr.UpdateFrontSight(this);
        if (!HasFreeShot && (status == CharacterState.Alert || AP <= 0)) EndPlayer();
        else if (status == CharacterState.Move) WaitPlayer();
    }

    public void DisplaySightTile()
    {
        if (isOnSightTile) return;
        foreach (var tile in Battle.sightMgr.GetFrontSight(this))
            sightTileList.Add(Pools.CreateSightTile().LaidOn(tile.tileBase));
    }

    public void ReturnSightTile() => sightTileList.ReturnAll();

    static float YawOf(DirectionType side) => side == DirectionType.None ? 0 : side.Yaw() + StanceYaw;

    IEnumerator<Wait> CoRotateChar(float yaw)
    {
        var start = Object.Rotation;
        float angle = MathF.Round(Object.Yaw - yaw);
        Log.Debug($"{angle}");
        ShowTurn(isTurning: true, angle);
        for (float timer = 0; timer < 1;)
        {
            timer += Clock.Delta * TurnsPerSecond;
            Object.Rotation = start.Toward(Rotations.Yaw(yaw), timer);
            yield return Wait.Step;
        }
        ShowTurn(isTurning: false);
    }

    void ShowTurn(bool isTurning, float angle = 0)
    {
        // A fighter on watch keeps its weapon raised after turning to the side it is to cover.
        animator.SetBool("Idle", !isTurning && status != CharacterState.Alert);
        animator.SetBool("Turn Right", angle == -90);
        animator.SetBool("Turn Left", angle == 90);
    }
}
