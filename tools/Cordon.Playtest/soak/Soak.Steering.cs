/*
 * Brings the game back to a known state after random input, and plays each scene with a purpose
 * from there. FindCalm presses its way out until IsCalm holds; PlaySensibly, at the start of the
 * next round, picks what to do by scene and counts on that calm. An InterruptedException may cut
 * it off partway.
 */
namespace Cordon.Playtest;

// Each scene has a calm state, from which the sensible play knows its way.
public sealed partial class Soak
{
    const int MaxPressesToCalm = 400;

    static readonly string[] WaysBack = ["닫기", "취소", "확인", "계속", "계속하기", "뒤로", "물러나기"];

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    static BattleMgr Battle => BattleMgr.Instance;

    /// <summary>
    /// A finished battle is calm whatever else shows, since PlayBattle then goes straight to
    /// leaving it. A scene that is not listed is calm at once.
    /// </summary>
    bool IsCalm => player.SceneName switch
    {
        SceneNames.Bunker => !player.Hub.camController.isZoomIn && !player.Hub.isWinOpen && player.CanPress("차고") && !CanGoBack,
        SceneNames.WorldMap => Clock.Scale == 1 && !Driver.HasMet && !CanGoBack && player.CanPress("분대")
            && NonBattleMgr.Instance.playerController is { timeController.isPause: false, cameraMovement.isWorldMapMode: false }
            && !player.Find<FollowCamera>().isWorldMode,
        SceneNames.Battle =>
            Battle.IsOver || !CanGoBack && Battle is { turn: BattleTurn.Player, IsChangingTurn: false, uiInfoMode: false }
            && Battle.Hud.Flow == HudFlow.None && !Battle.playerMgr.IsAnyBusy
            && Battle.monsterMgr.monsters.TrueForAll(m => m.IsAlive),
        _ => true,
    };

    bool CanGoBack => player.Controls.Exists(IsWayBack);

    static bool IsWayBack(Control control) => WaysBack.Contains(Player.NameOf(control));

    /// <summary>Fails on a screen with no way out, and on a turn that does not end.</summary>
    void FindCalm()
    {
        for (int presses = 0; ; presses++)
        {
            // Long enough for a glide, and whatever window it ends in.
            player.Wait(presses == 0 || IsCalm ? 1.3f : 0.1f);
            if (player.SceneName == SceneNames.Battle) player.AwaitTurn();
            if (player.HasQuit) Relaunch(SceneNames.Title);
            if (IsCalm && StaysCalm()) return;
            if (presses == MaxPressesToCalm)
                throw new PlaytestException($"No way out: {string.Join(", ", player.Controls.Select(Player.NameOf))}");

            // Takes a way back seven times in eight if there is one. The random press in the
            // remaining case can break a circle in which the way back leads to the same screens
            // again.
            if (player.Controls.FindLast(IsWayBack) is { } back && dice.Next(8) > 0) player.Press(back);
            else if (player.SceneName != SceneNames.WorldMap || !ResumeDriving()) monkey.PressSomething();
        }

        // Calm may be just a moment between two glides, so in the bunker it must still hold after
        // a second wait.
        bool StaysCalm()
        {
            player.Wait(player.SceneName == SceneNames.Bunker ? 1.3f : 0);
            return IsCalm;
        }
    }

    bool ResumeDriving()
    {
        var map = NonBattleMgr.Instance.playerController;
        // Removes one obstacle per call: the map first, then the view, then the pause. FindCalm
        // comes round again for the next.
        string button = map.cameraMovement.isWorldMapMode ? "지도" : player.Find<FollowCamera>().isWorldMode ? "시점" : "재생";
        if (!player.CanPress(button)) return false;
        player.Press(button);
        player.Wait(0.6f);
        return true;
    }

    void PlaySensibly()
    {
        var expedition = new Expedition(player);
        switch (player.SceneName)
        {
            case SceneNames.Title:
                player.Press("게임 시작");
                break;
            case SceneNames.Bunker:
                PlayBunker(expedition);
                break;
            // With nobody aboard there is no one to fight, so the only way is home; otherwise that
            // is one chance in five.
            case SceneNames.WorldMap when Campaign.boardingSquad.Count == 0 || dice.Next(5) == 0:
                expedition.DriveHome();
                break;
            case SceneNames.WorldMap:
                expedition.StartBattle();
                break;
            case SceneNames.Battle:
                PlayBattle(expedition);
                break;
            default:
                Relaunch(SceneNames.Title);
                break;
        }
    }

    /// <summary>
    /// An empty squad leaves only draw 0, as bags and weapon slots need a member. Otherwise 1 to 4
    /// stop inside a window, 5 heals and carries on, and 0 and 6 to 8 go straight to hiring and
    /// leaving.
    /// </summary>
    void PlayBunker(Expedition expedition)
    {
        // Drops the random player into the deeper windows, which it would seldom find by itself.
        switch (dice.Next(Campaign.currentSquad.Count > 0 ? 9 : 1))
        {
            case 1: player.OpenStore(); return;
            // The draw is used as a roster key, so keys are taken to run from 0 without gaps.
            case 2: player.OpenBag(dice.Next(Campaign.currentSquad.Count)); return;
            case 3: player.OpenEquipment(dice.Next(Campaign.currentSquad.Count)); return;
            case 4: player.Enter(BunkerKinds.Garage); return;
            case 5: expedition.Heal([.. Campaign.currentSquad.Keys]); break;
        }
        expedition.HireUp();
        if (Campaign.currentSquad.Count == 0)
        {
            // Still nobody after HireUp: resets the progress and starts again from the title.
            foreach (string button in new[] { "일시 정지", "설정", "진행 초기화", "초기화" }) player.Press(button);
            Relaunch(SceneNames.Title);
            return;
        }
        player.Enter(BunkerKinds.Garage);
        player.SeatSquad();
        // Depart would fail the soak if leaving were refused; a plain press lets the round go on.
        player.Press("출발");
    }

    void PlayBattle(Expedition expedition)
    {
        var bot = new BattleBot(player);
        // An idle squad is how a battle gets lost.
        bool idles = dice.Next(5) == 0;
        while (!Battle.IsOver)
        {
            // Drawn once before the loop, so a squad that idles does so for as long as this call
            // plays the battle.
            if (idles) player.EndTurn();
            else bot.PlayTurn();
        }
        expedition.LeaveBattle();
    }
}
