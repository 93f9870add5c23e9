/*
 * Keeps one record and a slot number, and hands them to SaveLoadSystem to save or load. Saving,
 * loading, randomising and changing the mode end by redrawing the text through PrintValue, whereas
 * stepping the slot number only raises SlotChosen.
 */
using Newtonsoft.Json;

namespace Cordon.Game.DevTools;

/// <summary>Shows a slot's record, and saves, loads and changes it.</summary>
public sealed class SaveLoadTest : Component
{
    public required Label text;
    public SaveDataV2 saveData = new();

    /// <summary>Raised with the slot number whenever it is set.</summary>
    public event Action<int>? SlotChosen;

    /// <summary>
    /// The initial 1 goes straight into the backing field, without the clamp or the event.
    /// </summary>
    public int idx
    {
        get;
        private set
        {
            // The upper bound is the count itself, so that the next free slot can be chosen: with
            // 3 slots the range is 0 to 3.
            field = Math.Clamp(value, 0, SaveLoadSystem.filePathList.Count);
            SlotChosen?.Invoke(field);
        }
    } = 1;

    public void PrintValue() => text.Text =
        $"Mode : {SaveLoadSystem.CurrentMode}\nfilePath : {SaveLoadSystem.FilePath}\nVersion : {saveData.Version}\n"
        + $"int : {saveData.IntData}\nstring : {saveData.stringData}\n"
        + string.Concat(SaveLoadSystem.filePathList.Select(path => path + "\n"));

    public void SaveValue()
    {
        SaveLoadSystem.Save(saveData, idx);
        PrintValue();
    }

    /// <summary>A missing slot changes nothing. Nor does one that cannot be read, and the reason is shown.</summary>
    public void LoadValue()
    {
        // The next free slot has no path yet, so choosing it ends here.
        if (SaveLoadSystem.filePathList.ElementAtOrDefault(idx) is not { } path) return;
        try
        {
            // Load upgrades a stored record to SaveDataV2. The cast fails for the empty record
            // that stands for a missing file, and the current data is then kept.
            saveData = SaveLoadSystem.Load(path) as SaveDataV2 ?? saveData;
            Log.Debug(path);
            PrintValue();
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            // PrintValue replaces the whole text, so the reason has to be appended after it.
            PrintValue();
            text.Text += $"\n불러오지 못했습니다. {error.Message}";
        }
    }

    public void RandomValue()
    {
        (saveData.IntData, saveData.stringData) = (Rng.Below(100), $"{Rng.Below(100)}");
        PrintValue();
    }

    public void ChangeSaveLoadMode()
    {
        SaveLoadSystem.ChangeMode();
        PrintValue();
    }

    public void UpIdx() => idx++;

    public void DownIdx() => idx--;

    protected override void OnStarted()
    {
        // The slot list must be read first, because Save limits the slot number by its length and
        // may write the list back.
        SaveLoadSystem.Init();
        SaveValue();
    }
}
