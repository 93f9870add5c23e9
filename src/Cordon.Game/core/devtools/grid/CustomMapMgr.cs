/*
 * Passes a button's label to GridTesting: Select sets what later clicks write, while Find filters
 * the grid at once.
 */
namespace Cordon.Game.DevTools;

/// <summary>What the editor's label buttons call.</summary>
public sealed class CustomMapMgr : Component
{
    public required GridTesting testScript;

    public void Select(string str) => (testScript.mode, testScript.selectedStr) = (CustomMapMode.Create, str);

    /// <summary>
    /// The mode stays at Find, so clicks write nothing until Select is called.
    /// </summary>
    public void Find(string str)
    {
        (testScript.mode, testScript.findStr) = (CustomMapMode.Find, str);
        testScript.Find();
    }
}
