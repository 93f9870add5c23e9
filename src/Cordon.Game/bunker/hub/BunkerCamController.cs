namespace Cordon.Game;

/// <summary>Turns a click or a tap on a building into a glide onto it, and then has the hub open it.</summary>
public sealed class BunkerCamController : Component
{
    public const float OverviewSize = 5, ZoomedSize = 0.54f;

    /// <summary>Seconds from a pick to its window.</summary>
    public const float OpeningDelay = 1;

    public static readonly Vector3 centerPos = new(3.53f, 1, -10);

    /// <summary>The positions in <see cref="BunkerMgr.bunkerObjs"/> of the buttons 1 to 7.</summary>
    static readonly int[] ButtonTargets = [4, 2, 3, 1, 0, 6, 5];

    public required Camera camera;
    public required MultiTouch multiTouch;
    public required LockMgr lockMgr;
    public BunkerMgr bunkerMgr = null!;

    public float duration = 1;
    public float smoothness = 0.007f;

    /// <summary>The building being looked at.</summary>
    public SceneObject? currentObject;

    public bool isZoomIn;
    public bool isCurrentEmpty = true;

    readonly List<Routine> completions = [];
    Routine? glide;

    /// <summary>1 hideout, 2 pub, 3 store, 4 hospital, 5 car center, 6 garage, 7 storage.</summary>
    public void SelectBunker(int index) => Select(bunkerMgr.bunkerObjs[ButtonTargets[index - 1]]);

    public void CompleteZoomIn()
    {
        isZoomIn = true;
        if (isCurrentEmpty) bunkerMgr.OpenBuildingMenu();
        else bunkerMgr.OpenWindow();
    }

    /// <summary>Closes what is open and glides back to the overview.</summary>
    public void Exit()
    {
        // A second pick's completion may still be due, and would open its window over the overview.
        foreach (var completion in completions) completion.Stop();
        completions.Clear();

        bunkerMgr.destroyButton.Active = false;
        bunkerMgr.CloseBuildingMenu();
        bunkerMgr.CloseWindow();
        isZoomIn = false;
        GlideTo(centerPos, OverviewSize);
    }

    protected override void OnStep()
    {
        if (bunkerMgr.isWinOpen || isZoomIn || !multiTouch.Picked) return;
        if (Physics.Cast(multiTouch.PickRay)?.Object.Find<BunkerBase>() is not { } building) return;
        if (building.bunkerName == BunkerBase.LockedName)
        {
            lockMgr.OpenConditionPopup();
            return;
        }
        bunkerMgr.PlayClickSound();
        Select(building);
    }

    void Select(BunkerBase building)
    {
        bunkerMgr.SetBunkerKind(building);
        isCurrentEmpty = building.bunkerName == BunkerBase.EmptyName;
        completions.Add(After(OpeningDelay, CompleteZoomIn));
        currentObject = building.Object;
        GlideTo(currentObject.Position, ZoomedSize);
    }

    void GlideTo(Vector3 target, float size)
    {
        glide?.Stop();
        glide = Run(Glide(target with { Z = Object.Position.Z }, size));
    }

    // Each step closes a growing share of what is left, so the glide eases in and out. A routine resumes once a frame, which
    // is longer than the wait: the 72 steps take 1.2 s, and nothing visible is left of the way after 0.8 s.
    IEnumerator<Wait> Glide(Vector3 target, float size)
    {
        for (float progress = 0; progress < 0.5f; progress += smoothness / duration)
        {
            camera.Size = camera.Size.Toward(size, progress);
            Object.Position = Object.Position.Toward(target, progress);
            yield return Wait.Seconds(smoothness);
        }
    }
}
