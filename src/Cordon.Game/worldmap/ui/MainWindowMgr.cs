/*
 * Leaves the map by loading the bunker scene directly, without saving first.
 */
namespace Cordon.Game;

public sealed class MainWindowMgr : Component
{
    public void LoadBunker() => Scenes.Load(SceneNames.Bunker);
}
