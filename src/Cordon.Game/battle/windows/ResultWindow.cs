/*
 * Lists the fighters' names and health from the battle, and leaves for the non-battle scene after
 * a short wait.
 */
namespace Cordon.Game;

/// <summary>A plain result window, with each fighter's class and health.</summary>
public sealed class ResultWindow : GenericWindow
{
    const float LeavingSeconds = 0.3f;

    public required Label[] nameText, stats;

    public void UpdateCharInfo()
    {
        var fighters = BattleMgr.Instance.playerMgr.playerableChars;
        Log.Debug($"{fighters.Count}");
        // Zip stops at the shortest of the three, so with fewer fighters than labels the remaining
        // labels keep the text they had.
        foreach (var (fighter, name, health) in fighters.Zip(nameText, stats))
            (name.Text, health.Text) = (fighter.characterStats.Name, $"HP : {fighter.characterStats.currentHp}");
    }

    public void SaveSquadInfo() => Run(CoLoadBunker());

    static IEnumerator<Wait> CoLoadBunker()
    {
        yield return Wait.Seconds(LeavingSeconds);
        Scenes.Load(SceneNames.NonBattleMap);
    }
}
