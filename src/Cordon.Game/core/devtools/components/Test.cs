/*
 * Logs how many character records ScriptableMgr holds when the component starts.
 */
namespace Cordon.Game.DevTools;

/// <summary>Checks that the records load.</summary>
public sealed class Test : Component
{
    protected override void OnStarted()
    {
        int count = ScriptableMgr.Instance.characterList.Count;
        Log.Debug($"Test : {count}");
    }
}
