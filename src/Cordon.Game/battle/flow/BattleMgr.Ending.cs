/*
 * Clears away the dead and ends the battle. A finished death arrives as an event at DestroyChar,
 * which removes the body and lets CheckGameover see whether a side is empty; Escape ends the
 * battle at once. Both endings go through EndBattle, whose IsOver flag keeps a second result from
 * opening.
 */
namespace Cordon.Game;

public sealed partial class BattleMgr
{
    /// <summary>The result is showing, and nothing takes it away again.</summary>
    public bool IsOver { get; private set; }

    public void DestroyChar(object[] param)
    {
        Hud.CheckRemoveUI();
        if ((CharacterType)(int)param[1] == CharacterType.Monster) monsterMgr.RemoveMonster((MonsterChar)param[0]);
        else Bury((PlayerableChar)param[0]);
        CheckGameover();
    }

    public void CheckGameover()
    {
        // Goes on only when a side has nobody left; after a defeat the loop below finds no
        // survivor to reward.
        if (IsOver || playerMgr.playerableChars.Count > 0 && monsterMgr.monsters.Count > 0) return;
        EndBattle();
        int exp = ScriptableMgr.Instance.GetMissionExp($"MEP_{fieldVirusLevel}").exp;
        foreach (var survivor in playerMgr.playerableChars) survivor.characterStats.GetExp(exp);
        battleWindowMgr.Open(ResultWindow, true);
    }

    public void Escape()
    {
        if (IsOver) return;
        EndBattle();
        if (battleWindowMgr.GetWindow(ResultWindow) is BattleResultWindow result) result.isEscape = true;
        battleWindowMgr.Open(ResultWindow, true);
    }

    // Whoever is still falling is no survivor, and the player may leave the scene before the fall is over.
    void EndBattle()
    {
        (IsOver, turn) = (true, BattleTurn.None);
        // FindAll makes a separate list, so Bury can take fighters out of playerableChars during
        // the loop.
        playerMgr.playerableChars.FindAll(fighter => !fighter.IsAlive).ForEach(Bury);
    }

    void Bury(PlayerableChar fighter)
    {
        if (playerDataMgr is { } campaign)
        {
            var stats = fighter.characterStats;
            // This squad is keyed to save ids, the other two to the stats themselves.
            RemoveValue(campaign.boardingSquad, stats.saveId);
            RemoveValue(campaign.currentSquad, stats);
            RemoveValue(campaign.battleSquad, stats);
        }
        playerMgr.RemovePlayer(fighter);
    }

    static void RemoveValue<T>(IDictionary<int, T> map, T value)
    {
        // The keys are copied first, because the loop removes from the map they come from.
        foreach (int key in map.Keys.Where(key => Equals(map[key], value)).ToList()) map.Remove(key);
    }
}
