namespace Cordon.Game;

public sealed class MainMenuUI : Component
{
    /// <summary>A campaign that was given up is not the one that starts.</summary>
    public void OnClickGameStart()
    {
        PlayerDataMgr.Existing?.StartAgainIfGivenUp();
        Scenes.Load(SceneNames.Bunker);
    }

    public void OnClickGameExit() => Runtime.Quit();
}
