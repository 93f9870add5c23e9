namespace Cordon.Game;

public sealed partial class PlayerDataMgr
{
    /// <summary>The preference that counts hires.</summary>
    public const string SquadNumKey = "SquadNum";

    /// <summary>
    /// The roster by <see cref="CharacterStats.saveId"/>. In the bunker the keys are 0 to n - 1; on an expedition a death
    /// leaves a gap until <see cref="ReturnFromExpedition"/>.
    /// </summary>
    public readonly OrderedDictionary<int, CharacterStats> currentSquad = [];

    /// <summary>Hires the mercenary, unless <paramref name="num"/> is below the stored count of hires, and saves.</summary>
    public void AddCharacter(int num, CharacterStats stat)
    {
        if (num >= Preferences.GetInt(SquadNumKey)) Enlist(stat);
        Save();
    }

    /// <summary>Hires that many random mercenaries for nothing, and saves. For development.</summary>
    public void AddCharacter(int number)
    {
        Preferences.Set(SquadNumKey, number - 1);
        for (int i = 0; i < number; i++) Enlist(CharacterStats.Roll());
        Save();
    }

    /// <summary>
    /// Dismisses a mercenary, with weapons and bag, and saves. Dismiss several from the highest key down, and then call
    /// <see cref="RefreshCurrentSquad"/>.
    /// </summary>
    public void RemoveCharacter(int i)
    {
        saveData.RemoveCharacter(i);
        currentSquad.Remove(i);
        Save();
    }

    /// <summary>
    /// Builds the roster and the seats anew from the save. The resistance, which the save has no place for, passes from
    /// the mercenaries on the roster to those built in their place, in order, when they are as many.
    /// </summary>
    public void RefreshCurrentSquad()
    {
        var previous = currentSquad.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        List<CharacterStats> roster = [.. Enumerable.Range(0, saveData.CharacterCount()).Select(saveData.BuildCharacter)];
        if (previous.Count == roster.Count)
        {
            foreach (var (built, old) in roster.Zip(previous)) built.TakeResistanceOf(old);
        }
        SetRoster(roster);
    }

    /// <summary>
    /// Makes the expedition's wounds, levels, infections and deaths part of the save, and closes the gaps in the roster.
    /// Survivors stay the same objects, so they keep their resistance, which the save has no place for.
    /// </summary>
    public void ReturnFromExpedition()
    {
        // A fighter who was still falling when the squad fled is on the roster, with no health.
        var survivors = currentSquad.Values.Where(stats => stats.currentHp > 0).ToList();
        survivors.ForEach(saveData.WriteCharacter);
        for (int key = saveData.CharacterCount() - 1; key >= 0; key--)
        {
            if (!survivors.Exists(stats => stats.saveId == key)) saveData.RemoveCharacter(key);
        }
        SetRoster(survivors);
        battleSquad.Clear();
        if (PlayerSaveLoadSystem.ToJson(saveData) != savedState) Save();
    }

    void Enlist(CharacterStats stats)
    {
        stats.saveId = saveData.CharacterCount();
        stats.bagLevel = 1;
        stats.Setting();
        saveData.AppendCharacter(stats);
        currentSquad[stats.saveId] = stats;
    }

    /// <summary>Takes the mercenaries in the order of the save's lists.</summary>
    void SetRoster(List<CharacterStats> roster)
    {
        currentSquad.Clear();
        boardingSquad.Clear();
        foreach (var (key, stats) in roster.Index())
        {
            stats.saveId = key;
            currentSquad[key] = stats;
            if (SeatOf(key) is { } seat) boardingSquad[seat] = key;
        }
    }
}
