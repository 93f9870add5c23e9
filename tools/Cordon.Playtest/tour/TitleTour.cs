/*
 * Shows the title, then the notice that appears when the game is started on a damaged save.
 */
namespace Cordon.Playtest;

sealed class TitleTour : Tour
{
    protected override void Walk()
    {
        using var player = new Player();
        player.Wait(1);
        Stop("title");

        Preferences.Set(PlayerDataMgr.ContinueKey, 1);
        // The JSON lacks its closing brace, so it can't be parsed.
        Files.Replace($"{Player.DataFolder}/{PlayerSaveLoadSystem.DefaultFileName}", "{\"money\": 12");
        player.Press("게임 시작");
        player.WaitUntil(() => player.Sees("PlayerData.old1.json"), 1);
        Stop("notice");
        player.Press("확인");
        player.SkipStory();
    }
}
