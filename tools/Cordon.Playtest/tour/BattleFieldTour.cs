/*
 * Takes one battle from its start to a defeat, stopping at views of the field. The steps share a
 * single game, so their order matters: the walk sets up the shot, and the info button is pressed
 * before clicks on the field and again after them. The defeat comes last because it ends the
 * battle.
 */
namespace Cordon.Playtest;

/// <summary>The battlefield itself: its corners, its markers and its effects.</summary>
sealed class BattleFieldTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(SceneNames.Battle);
        var battle = BattleMgr.Instance;
        var squad = battle.playerMgr.playerableChars;
        player.Wait(1.5f);
        Stop("field-start");

        player.Press("이동");
        Stop("field-move-range");
        player.WalkTo(battle.tileMgr.TileAt(new(31, 0, 32))!);
        player.Face(DirectionType.Top);
        player.Press("사격");
        player.Press("발사");
        player.Wait(Soldier.ShotTime + 0.08f);
        Stop("field-shot");

        player.Wait(1);
        player.Press("정보");
        player.Click(battle.monsterMgr.monsters[0].Object.Position);
        Stop("field-virus-area");
        player.Click(battle.monsterMgr.monsters[0].virusList[^1].Object.Position);
        StopAtInfo(player, "바이러스 이름", "field-virus-info");
        player.Press("정보");

        player.Select(squad[1]);
        player.KeepWatch(DirectionType.Right);
        player.EndTurn();
        player.Wait(1.5f);
        // Runs the radar check directly, so the contact does not hang on how the enemy turn went.
        battle.hintMgr.CheckRader(battle.monsterMgr.monsters[^1]);
        player.Wait(0.5f);
        Stop("field-contact");

        player.Press("정보");
        // Only a hint that shows and can be reached will take the click; with none, MaxBy gives
        // null and the tour fails here.
        player.Click(battle.hintMgr.hintList.Where(hint => hint.hintObj.Visible && player.CanReach(hint.Object.Position))
            .MaxBy(hint => hint.tileIdx.Z)!.Object.Position);
        StopAtInfo(player, "남은 턴수", "field-hint-info");
        player.Press("정보");

        player.Hold(Key.F, 1);
        player.Hold(Key.W, 0.8f);
        Stop("field-north");
        player.Hold(Key.A, 3);
        player.Hold(Key.E, 0.5f);
        Stop("field-edge");

        // Damage equal to the health left brings the squad down and so ends the battle.
        squad.ForEach(fighter => fighter.GetDamage(fighter.characterStats.currentHp));
        player.WaitUntil(() => battle.IsOver);
        player.Step();
        Stop("field-defeat");
    }

    /// <summary>
    /// The info may take a while to show after the click, so the stop waits for its text.
    /// </summary>
    void StopAtInfo(Player player, string text, string name)
    {
        player.WaitUntil(() => player.Sees(text), 1);
        Stop(name);
    }
}
