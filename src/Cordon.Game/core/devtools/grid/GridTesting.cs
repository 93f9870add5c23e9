/*
 * Builds a grid of 10 by 20 cells, each 10 units wide, when it starts. On each step a press writes
 * selectedStr to the cell under the pointer, but only in Create mode, while F1 logs the filled
 * cells and F2 loads the demonstration layout in any mode.
 */
using CodeBomar;

namespace Cordon.Game.DevTools;

public enum CustomMapMode { None, Create, Find }

/// <summary>Owns the editor's grid, and turns clicks and keys into edits.</summary>
public sealed class GridTesting : Component
{
    public string? selectedStr, findStr;
    public CustomMapMode mode = CustomMapMode.Create;

    /// <summary>
    /// Null until OnStarted has run, so Find must not be called before then.
    /// </summary>
    public Grid grid { get; private set; } = null!;

    public void Find() => grid.FindValue(findStr ?? "");

    protected override void OnStarted() => grid = new Grid(10, 20, 10, Vector3.Zero);

    protected override void OnStep()
    {
        if (Input.Pressed && selectedStr is not null && mode == CustomMapMode.Create)
            grid.SetValue(Utility.GetMouseWorldPosition(), selectedStr);
        if (Input.WentDown(Key.F1)) grid.save();
        if (Input.WentDown(Key.F2)) grid.load();
    }
}
