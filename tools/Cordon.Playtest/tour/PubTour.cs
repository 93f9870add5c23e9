/*
 * Shows the pub at its highest level, from recruitment to the collected hints. The level is
 * written to the save data before the game starts, so no upgrades have to be played.
 */
namespace Cordon.Playtest;

sealed class PubTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player(SceneNames.Bunker,
            prepare: () => PlayerDataMgr.Instance.saveData.SetLevel(Facility.Pub, FacilityLevel.Max));
        player.Enter(BunkerKinds.Pub);
        player.Press("용병 모집");
        Stop("pub-recruitment");
        // Selects everyone, so that the hiring below runs into the full roster.
        player.Press("전체 선택");
        player.Press(player.Hub.pubMgr.characterObjs[1]);
        Stop("pub-candidate");
        player.Press("선택 고용");
        Stop("pub-roster-full");
        player.Press("확인");
        player.Press("모집 안내");
        Stop("pub-guide");
        player.Press("확인");
        player.GoBack();
        player.Press("힌트 모음");
        player.Press("소문 2");
        Stop("pub-hints");
        player.Press("힌트 보기");
        Stop("pub-hint");
    }
}
