/*
 * Shows the hideout's mercenary screens, once with an empty roster and then with the one that
 * RosterPlay.EnlistVeterans prepares. The second part is a chain of Visit calls, each of which
 * starts on the screen where the last one stopped, so they can't be reordered on their own.
 */
namespace Cordon.Playtest;

sealed class HideoutTour : Tour
{
    protected override void Walk()
    {
        using (var newcomer = new Player(SceneNames.Bunker))
        {
            newcomer.Enter(BunkerKinds.Agit);
            newcomer.Press("용병 관리");
            Stop("hideout-empty");
        }
        using var player = new Player(SceneNames.Bunker, prepare: RosterPlay.EnlistVeterans);
        var rows = player.Hub.agitMgr.characterObjs;
        player.Enter(BunkerKinds.Agit);
        Visit("hideout-condition", "용병 관리");
        Visit("hideout-equipment-view", "장비");
        Visit("hideout-abilities", "능력");
        // Ticking a row selects it for dismissal, while pressing the row itself, as below, opens
        // its sheet. At least two rows are needed.
        player.Press(rows[1].ticked);
        Visit("hideout-dismiss-ticked", "선택 해고");
        player.Press("취소");
        player.Press(rows[0]);
        Stop("hideout-sheet");
        Visit("hideout-stat-panel", "능력치 자세히", "건강");
        Visit("hideout-virus-panel", "감염 자세히", "T바이러스");
        Visit("hideout-virus-help", "감염과 내성");
        // The first two presses close the help and the panel left open by the visits before; only
        // the third opens the new screen.
        Visit("hideout-tolerance", "확인", "닫기", "내성");
        Visit("hideout-skills", "뒤로", "스킬", "밝은 눈", "습득");
        Visit("hideout-skill-detail", "가벼운 발");
        Visit("hideout-class-skill", "닫기", "뒤로", "다음 용병", "병과 스킬");
        Visit("hideout-dismiss", "확인", "용병 해고");

        void Visit(string stop, params string[] presses)
        {
            foreach (string control in presses) player.Press(control);
            Stop(stop);
        }
    }
}
