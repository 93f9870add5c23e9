namespace Cordon.Game;

/// <summary>The truck: clicks on monsters and buildings, the stored position, the trip's clock and the way to battle.</summary>
public sealed class PlayerController : Component
{
    const float MovingSpeed = 0.15f;
    const string KeyX = "p_x", KeyY = "p_y", KeyZ = "p_z";

    public required MultiTouch multiTouch;
    public required PopUpMgr popUpMgr;
    public required TimeController timeController;
    public required Label timer;
    public required PlayerMove playerMove;
    public required CameraDrag cameraMovement;
    public required StartBattle startBattle;
    public bool isBunkerClikable = true;

    /// <summary>Game seconds since the map was entered or the clock was reset.</summary>
    public float time;

    public NavAgent agent => playerMove.navMeshAgent;

    CachedText<float> TimerText => field ??= new(timer, seconds => $"{seconds:N2}");

    public void Init()
    {
        playerMove.Init();
        Object.Position = StoredPosition() ?? NonBattleMgr.Instance.playerStartPos.Position;

        // This also moves the truck to the nearest drivable point.
        agent.Enabled = true;
    }

    public void PlayerControllerUpdate()
    {
        time += Clock.Delta;
        TimerText.Show(time);

        // A press on the UI never gets as far as being a pick.
        Ray? pick = multiTouch.Picked && !timeController.isPause && !cameraMovement.isWorldMapMode ? multiTouch.PickRay : null;
        bool pickedObject = pick is { } ray && (PickMonster(ray) | PickFacility(ray));
        if (agent.Velocity.Length() > MovingSpeed) Store(Object.Position);
        if (pickedObject || timeController.isPause) SetPlayerPos();
        if (!timeController.isPause) playerMove.PlayerMoveUpdate(pickedObject ? null : pick);
    }

    /// <summary>Makes the next visit start at the object that was hit, unless the truck drives on.</summary>
    public void SavePlayerPos(RayHit hit) => Store(hit.Object.Position);

    public void ChangeBattleScene()
    {
        int fighters = PlayerDataMgr.Instance.battleSquad.Count;
        Log.Debug($"Battle Squad : {fighters}");
        if (fighters == 0) return;
        timeController.Pause();
        Scenes.Load(SceneNames.Battle);
    }

    public void TimerReset() => time = 0;

    /// <summary>Stops the truck where it is.</summary>
    public void SetPlayerPos() => agent.Halt();

    /// <summary>For a truck that goes home: the next departure starts at the bunker, wherever this trip ended.</summary>
    public void Park()
    {
        SetPlayerPos();
        Store(NonBattleMgr.Instance.playerStartPos.Position);
    }

    protected override void OnStepEnd() => playerMove.PlayerMoveLateUpdate();

    static Vector3? StoredPosition()
    {
        if (!Preferences.Has(KeyX) && !Preferences.Has(KeyY) && !Preferences.Has(KeyZ)) return null;
        var stored = new Vector3(Preferences.GetFloat(KeyX), Preferences.GetFloat(KeyY), Preferences.GetFloat(KeyZ));
        return float.IsFinite(stored.LengthSquared()) ? stored : null;
    }

    static void Store(Vector3 position)
    {
        Preferences.Set(KeyX, position.X);
        Preferences.Set(KeyY, position.Y);
        Preferences.Set(KeyZ, position.Z);
    }

    bool PickMonster(Ray ray)
    {
        if (Physics.Cast(ray, WorldLayers.EliteMonster, WorldLayers.RayLength) is not { } hit) return false;
        if (StartBattle.MonsterOf(hit.Collider) is not { } monster) return true;
        if (Input.PointerIsMouse) Log.Debug("Click");
        else SavePlayerPos(hit);
        startBattle.Meet(monster);
        return true;
    }

    bool PickFacility(Ray ray)
    {
        if (Physics.Cast(ray, WorldLayers.Facilities, WorldLayers.RayLength) is not { } hit) return false;
        bool isBunker = hit.Object.Name == "Bunker";
        if (isBunker || !Input.PointerIsMouse) SavePlayerPos(hit);
        if (isBunker) popUpMgr.OpenBunkerPopup();
        else popUpMgr.OpenLaboratoryPopup();
        return true;
    }
}
