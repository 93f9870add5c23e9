namespace Cordon.Content;

/// <summary>A battlefield as text: one character for each tile, with north at the top.</summary>
public sealed class FieldMap(string text)
{
    /// <summary>Road with a centre line.</summary>
    internal const char RoadMark = '-';

    // Any other character is an obstacle, which stops both walks and sight. FieldScenery says what each looks like.
    static readonly Dictionary<char, Footing> Footings = new()
    {
        ['.'] = Footing.Grass,
        [','] = Footing.Dirt,
        ['='] = Footing.Road,
        [RoadMark] = Footing.Road,
        ['_'] = Footing.Floor,
        ['"'] = Footing.Thicket,
        ['%'] = Footing.Rubble,
        ['~'] = Footing.Mud,
        ['^'] = Footing.Hill,
    };

    readonly string[] rows = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static FieldMap Roadblock => field ??= new(Resources.Load<TextResource>("Maps/Roadblock").Text);

    public int Width => rows[0].Length;

    public int Depth => rows.Length;

    public IEnumerable<(int X, int Z)> Cells => Enumerable.Range(0, Width * Depth).Select(i => (i % Width, i / Width));

    /// <summary>Made once, since every battle on the map shows the same.</summary>
    internal FieldScenery Scenery => field ??= new(this);

    /// <summary>Beyond the map, its edge continues.</summary>
    public char this[int x, int z] => rows[Depth - 1 - Math.Clamp(z, 0, Depth - 1)][Math.Clamp(x, 0, Width - 1)];

    public bool IsObstacle(int x, int z) => !Footings.ContainsKey(this[x, z]);

    /// <summary>An obstacle stands on the same ground as the next plain tile to its east.</summary>
    internal Footing FootingAt(int x, int z)
    {
        for (int east = x; east <= Math.Max(x, Width - 1); east++)
        {
            if (Footings.TryGetValue(this[east, z], out var footing) && (east == x || footing.Level == 0)) return footing;
        }
        return Footing.Grass;
    }
}
