/*
 * Stores a label per cell in gridArray and shows it through a WorldLabel at the cell's centre. The
 * constructor builds the texts and the outline, and SetValue then updates the array, the text and
 * the listed cells together. Enumeration, searching and logging go by listed, not by a scan of the
 * array. FindValue alters only the shown texts, so the stored labels survive a search.
 */
using CodeBomar;

namespace Cordon.Game.DevTools;

/// <summary>A grid of labelled cells in the x-y plane, drawn with debug lines.</summary>
public sealed class Grid
{
    public const string RemoveLabel = "Remove", AllLabels = "All";

    /// <summary>
    /// The outline disappears after this time, while the labels and values stay.
    /// </summary>
    const float LineSeconds = 100;

    readonly int width, height;
    readonly float cellSize;
    readonly Vector3 originPosition;
    readonly string?[,] gridArray;
    readonly WorldLabel[,] debugTextArray;
    readonly List<(int X, int Y)> listed = [];

    public Grid(int width, int height, float cellSize, Vector3 originPosition)
    {
        (this.width, this.height, this.cellSize, this.originPosition) = (width, height, cellSize, originPosition);
        gridArray = new string?[width, height];
        debugTextArray = new WorldLabel[width, height];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                debugTextArray[x, y] =
                    Utility.CreateWorldText("", GetWorldPosition(x, y) + new Vector3(cellSize, cellSize, 0) / 2, 30);
                // Each cell draws only its left and bottom edges, so that shared edges are not
                // drawn twice. The two lines after the loops close the top and right sides.
                Line(x, y, x, y + 1);
                Line(x, y, x + 1, y);
            }
        }
        Line(0, height, width, height);
        Line(width, 0, width, height);

        void Line(int x0, int y0, int x1, int y1) =>
            DrawLine(GetWorldPosition(x0, y0), GetWorldPosition(x1, y1), Color.White, LineSeconds);
    }

    /// <summary>The keys of the filled cells, oldest write first.</summary>
    public IEnumerable<string> gridStr => listed.Select(cell => $"{cell.X},{cell.Y}");

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration)
    {
        var line = new WorldLine(start, end, color) { Width = 1 };
        var holder = Scenes.Current.Root.AddChild(new SceneObject("Line") { LocalPosition = start }.With(line));
        line.After(duration, holder.Destroy);
    }

    /// <summary>
    /// Gives the cell's lower left corner, not its centre: with cells of 10 and a zero origin, cell
    /// (2, 3) is at (20, 30, 0).
    /// </summary>
    public Vector3 GetWorldPosition(int x, int y) => new Vector3(x, y, 0) * cellSize + originPosition;

    public void GetXY(Vector3 worldPosition, out int x, out int y)
    {
        // Rounding down matters below the origin: with cells of 10, an offset of -3 gives cell -1,
        // which SetValue ignores, where a plain cast would give cell 0.
        var cell = (worldPosition - originPosition) / cellSize;
        (x, y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public void SetValue(Vector3 worldPosition, string value)
    {
        GetXY(worldPosition, out int x, out int y);
        SetValue(x, y, value);
    }

    public void SetValue(int x, int y, string value)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        // Taking the cell out before adding it again keeps it listed at most once and moves a
        // rewritten cell to the end, as the order of gridStr requires.
        bool wasListed = listed.Remove((x, y));
        if (value != RemoveLabel) listed.Add((x, y));
        else if (!wasListed) return;
        gridArray[x, y] = value == RemoveLabel ? null : value;
        debugTextArray[x, y].Text = gridArray[x, y] ?? "";
    }

    /// <summary>Of the filled cells, shows only those with this label.</summary>
    public void FindValue(string value)
    {
        // First throws on an empty sequence, hence the check.
        if (listed.Count > 0) Log.Debug(gridStr.First());
        // Hidden cells keep their value in gridArray, so a search for AllLabels brings their texts
        // back.
        foreach (var (x, y) in listed)
            debugTextArray[x, y].Text = value == AllLabels || gridArray[x, y] == value ? gridArray[x, y]! : "";
    }

    /// <summary>Only logs the filled cells.</summary>
    public void save()
    {
        Log.Debug("Save!");
        foreach (string key in gridStr) Log.Debug(key);
    }

    /// <summary>Lists a demonstration layout in place of the filled cells, which keep their labels.</summary>
    public void load()
    {
        listed.Clear();
        // Going through SetValue means that a grid too small for one of these cells just skips it.
        foreach (var (x, y) in new[] { (7, 6), (7, 5), (3, 5) }) SetValue(x, y, "56");
    }
}
