namespace Cordon.Game;

/// <summary>A page of the world map's tutorial that has no page before it.</summary>
public sealed class WorldTutorialMgr : GenericWindow
{
    public override void OnPreviousWindow() => Open();
}
