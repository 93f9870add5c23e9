namespace Cordon.Game;

/// <summary>Runs the world map: lays it out anew on every entry, and drives its rules in a fixed order.</summary>
public sealed class NonBattleMgr : Component
{
    public required SceneObject playerStartPos;
    public required CreateMonsterAreas[] createMonsterArea;
    public required SceneObject player;
    public required CreateLabArea createLabArea;
    public required MonsterPool monsterPool;
    public required PlayerController playerController;
    public required GetVirusPenalty getVirusPenalty;
    public required WorldMonsterMgr worldMonsterMgr;
    public required WorldAudioMgr worldAudioMgr;
    public required WorldUIMgr worldUIMgr;

    public static NonBattleMgr Instance
    {
        get => field ?? throw new InvalidOperationException("The world map has not been loaded.");
        private set;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        ForgetLastVisit(PlayerDataMgr.Instance);
        createLabArea.Init();
        foreach (var areas in createMonsterArea) areas.Init();
        monsterPool.Init();
        playerController.Init();
        worldUIMgr.Init();
        worldAudioMgr.Init();
    }

    protected override void OnStep()
    {
        getVirusPenalty.VirusUpdate();
        playerController.PlayerControllerUpdate();
        worldMonsterMgr.MonsterUpdate();
        worldAudioMgr.AudioUpdate();
    }

    // The last zone is gone. Fighters stay picked, but not those who have since died, left their seat or been dismissed:
    // the squad window no longer lists them, so nobody could take them off.
    static void ForgetLastVisit(PlayerDataMgr data)
    {
        data.virusLevel = 0;
        foreach (var (key, fighter) in data.battleSquad.ToArray())
        {
            if (!data.boardingSquad.ContainsValue(key) || data.currentSquad.GetValueOrDefault(key) != fighter)
                data.battleSquad.Remove(key);
        }
    }
}
