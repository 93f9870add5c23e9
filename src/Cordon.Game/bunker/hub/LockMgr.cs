namespace Cordon.Game;

/// <summary>The locked plots: their padlocks, and the pop-up that says why they are shut.</summary>
public sealed class LockMgr : Component
{
    public required SceneObject unlockCondition;
    public required IReadOnlyList<SceneObject> bunkers, lockImgs;

    /// <summary>Which of <see cref="bunkers"/> are locked.</summary>
    public required int[] randomIndexArr;

    public void OpenConditionPopup() => unlockCondition.Active = true;

    public void CloseConditionPopup() => unlockCondition.Active = false;

    public void OpenLockImg()
    {
        foreach (var image in lockImgs) image.Active = true;
    }

    /// <summary>Hides the padlocks; the locked plots no longer answer a pick.</summary>
    public void CloseLockImg()
    {
        foreach (int i in randomIndexArr) bunkers[i].Get<BoxCollider>().Enabled = false;
        foreach (var image in lockImgs) image.Active = false;
    }
}
