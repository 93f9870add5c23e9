namespace Cordon.Game;

public sealed class MainMenuUI : Component
{
    public void OnClickGameStart() => Scenes.Load(SceneNames.Bunker);

    public void OnClickGameExit() => Runtime.Quit();
}
