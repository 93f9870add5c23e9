using Newtonsoft.Json;

namespace Cordon.Game;

// Starting, continuing and saving the campaign.
public sealed partial class PlayerDataMgr
{
    public const string ContinueKey = "Continue";
    const int StartingMoney = 100000, StartingRounds = 50;

    /// <summary>One of each, besides the rounds, in a new campaign's storage.</summary>
    internal static readonly string[] StartingConsumables = ["CON_0017", "CON_0011", "CON_0003"],
        StartingOthers = ["DROP_0001", "DROP_0002", "DROP_0003"];

    /// <summary>The campaign as it was last read or written, or as it began.</summary>
    string savedState = "";

    /// <summary>The notice to give once a file that is not this campaign's has been moved away from the save's path.</summary>
    Func<string, string>? strangeFileNotice;

    /// <summary>
    /// The campaign in memory may be wrong, since a scene failed while it read or started it: it is never written, and the
    /// title's start begins a new one.
    /// </summary>
    public bool GivenUp { get; private set; }

    /// <summary>
    /// Writes the whole campaign. If the disk refuses, the old file stays, the player is told, and nothing in memory
    /// changes, so the next save makes up for it.
    /// </summary>
    public bool Save()
    {
        if (GivenUp || !SetStrangeFileAside()) return false;
        try
        {
            PlayerSaveLoadSystem.Save(saveData);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            Log.Error($"The campaign was not saved: {error.Message}");
            Notices.Post(Notices.SaveFailed);
            return false;
        }
        savedState = PlayerSaveLoadSystem.ToJson(saveData);
        return true;
    }

    /// <summary>
    /// Stops the campaign, which a failed scene may have read or changed wrongly. The save is set aside whole, as a damaged
    /// one is at launch, the player is told, and the title offers a new campaign. Nothing is written after this.
    /// </summary>
    public void GiveUp(Scene failed)
    {
        if (GivenUp) return;
        Log.Error($"The campaign stops, since the scene {failed.Name} failed.");
        GivenUp = true;
        if (Files.Exists(filePath)) strangeFileNotice = Notices.DamagedSaveKept;
        SetStrangeFileAside();
        if (failed.Name != SceneNames.Title && Scenes.Has(SceneNames.Title)) Scenes.Load(SceneNames.Title);
    }

    /// <summary>
    /// After <see cref="GiveUp"/>, drops this campaign, so that the next to ask starts one from the files as they are now:
    /// a new one, since the save has been set aside.
    /// </summary>
    public void StartAgainIfGivenUp()
    {
        if (GivenUp) Object.Destroy();
    }

    /// <summary>Forgets every preference, so that the next launch starts a new campaign. The save file is kept.</summary>
    public void DeleteAll() => Preferences.DeleteAll();

    protected override void OnStarted()
    {
        scriptableMgr = ScriptableMgr.Instance;
        filePath = Files.DataFolder + "\\" + PlayerSaveLoadSystem.DefaultFileName;
        if (!TryContinue()) StartNewCampaign();
        savedState = PlayerSaveLoadSystem.ToJson(saveData);
    }

    bool TryContinue()
    {
        if (!Files.Exists(filePath)) return false;
        if (!Preferences.Has(ContinueKey))
        {
            strangeFileNotice = Notices.OldSaveKept;
            return false;
        }
        if (ReadSave() is { } problem)
        {
            Log.Error($"The save cannot be continued: {problem}");
            strangeFileNotice = Notices.DamagedSaveKept;
            return false;
        }
        Storage.ReadSave();
        Trunk.ReadSave();
        RefreshCurrentSquad();
        return true;
    }

    /// <summary>Takes <see cref="saveData"/> from the file, and says what is wrong with it, if anything.</summary>
    string? ReadSave()
    {
        try
        {
            saveData = PlayerSaveLoadSystem.Load(filePath);
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            return error.Message;
        }
        SaveCheck.MendHarmlessGaps(saveData);
        return SaveCheck.Problems(saveData).FirstOrDefault();
    }

    void StartNewCampaign()
    {
        SetStrangeFileAside();
        isFirst = bunkerTutorial = nonBattleTutorial = battleTutorial = true;
        isAgitFirst = isStorageFirst = isHospitalFirst = isStoreFirst = isGarageFirst = isPubFirst = isCarCenterFirst = true;
        Preferences.Set(ContinueKey, 1);

        saveData = new PlayerSaveData { money = StartingMoney, storeReset = true, pubReset = true, currentCar = Truck.StarterId };
        saveData.CreateMissingLists();
        saveData.AddTruck(Truck.StarterId);
        foreach (var facility in Enum.GetValues<Facility>()) saveData.SetLevel(facility, 1);
        foreach (string id in StartingConsumables) Storage.Add(id, 1);
        foreach (string id in Ammunition.All.Select(ammunition => ammunition.Id).Order()) Storage.Add(id, StartingRounds);
        foreach (string id in StartingOthers) Storage.Add(id, 1);
    }

    /// <summary>False while such a file is still in the way. It is never overwritten.</summary>
    bool SetStrangeFileAside()
    {
        if (strangeFileNotice is null) return true;
        try
        {
            if (Files.Exists(filePath)) Notices.Post(strangeFileNotice(PlayerSaveLoadSystem.SetAside()));
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            Log.Error($"The old save was not set aside: {error.Message}");
            Notices.Post(Notices.SaveInTheWay(PlayerSaveLoadSystem.DefaultFileName));
            return false;
        }
        strangeFileNotice = null;
        return true;
    }
}
