namespace Cordon.Game;

/// <summary>Moves the camera's rig: by keys and drags, after a walker, or in a glide to a point.</summary>
public sealed class CameraController : Component
{
    const float DragPerStep = 0.25f, GlideSeconds = 0.4f;

    public required SceneObject mainCamera;
    public required MultiTouch touchMgr;
    public BattleBasicWindow? basicWindow;

    /// <summary>Tiles and degrees per step while a key is held.</summary>
    public float moveSpeed, rotateSpeed;

    /// <summary>The share of the remaining way that is covered per second.</summary>
    public float moveTime, rotateTime;
    public Vector3 zoomSpeed;

    /// <summary>The lowest and the highest that the camera goes.</summary>
    public Vector2 zoomInOut;
    public SceneObject? followTransform;

    Vector3 destPosition, destZoomInOut;
    Quaternion destRotate;
    Routine? glide;

    public static CameraController instance { get; private set; } = null!;

    public static CameraController Instance => instance;

    public bool isSmoothMove => glide is { IsRunning: true };

    /// <summary>Without an object, the camera stays where the last one was.</summary>
    public void SetFollowObject(SceneObject? transform)
    {
        if (transform is null && followTransform is not null) destPosition = followTransform.Position;
        followTransform = transform;
    }

    public void SetCameraTrs(SceneObject trs)
    {
        destPosition = trs.Position;
        glide?.Stop();
        glide = Run(CoSmoothCameraMove(destPosition));
    }

    protected override void OnCreated()
    {
        instance = this;
        Object.Position = destPosition = new Vector3(TileMgr.MAX_X_IDX, 0, TileMgr.MAX_Z_IDX) / 2;
        (destRotate, destZoomInOut) = (Object.Rotation, mainCamera.LocalPosition);
    }

    protected override void OnStep()
    {
        if (basicWindow is { isTutorial: true } || isSmoothMove && followTransform is not null) return;
        MoveKeyboardInput();
        RotateKeyboardInput();
        ZoominOutKeyboardInput();
        TouchInput();
    }

    // After the walker has moved, or the picture would trail it by a step.
    protected override void OnStepEnd() => FollowObject();

    static int Held(Key first, Key second) => Input.IsHeld(first) ? 1 : Input.IsHeld(second) ? -1 : 0;

    void MoveKeyboardInput()
    {
        Pan(Input.Axes * moveSpeed);
        Approach(destPosition);
    }

    void RotateKeyboardInput()
    {
        destRotate = Quaternion.Normalize(destRotate * Rotations.Yaw(-Held(Key.Q, Key.E) * rotateSpeed));
        Object.Rotation = Object.Rotation.Toward(destRotate, rotateTime * Clock.Delta);
    }

    void ZoominOutKeyboardInput()
    {
        destZoomInOut += zoomSpeed * Held(Key.R, Key.F);
        float height = Math.Clamp(destZoomInOut.Y, zoomInOut.X, zoomInOut.Y);
        mainCamera.LocalPosition = destZoomInOut = new(destZoomInOut.X, height, 1 - height);
    }

    void TouchInput()
    {
        if (touchMgr.phase != GesturePhase.Performed) return;
        Pan(-touchMgr.primaryDeltaPos.Unit() * DragPerStep);
        Object.Position = destPosition;
    }

    void FollowObject()
    {
        if (followTransform is not null) Object.Position = followTransform.Position;
    }

    void Pan(Vector2 by) => destPosition =
        new(Math.Clamp(destPosition.X + by.X, 0, TileMgr.MAX_X_IDX), 0, Math.Clamp(destPosition.Z + by.Y, 0, TileMgr.MAX_Z_IDX));

    void Approach(Vector3 dest) => Object.Position = Object.Position.Toward(dest, moveTime * Clock.Delta);

    IEnumerator<Wait> CoSmoothCameraMove(Vector3 dest)
    {
        for (float timer = 0; timer < GlideSeconds; timer += Clock.Delta)
        {
            Approach(dest);
            yield return Wait.Step;
        }
    }
}
