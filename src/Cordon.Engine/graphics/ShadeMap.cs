namespace Cordon.Engine;

/// <summary>A grid over the ground that says how dark things standing on each cell are drawn. All cells start clear.</summary>
/// <param name="origin">The x and z of the corner of cell (0, 0). Beyond the grid, its edge cells continue.</param>
public sealed class ShadeMap(Vector2 origin, float cellSize, int width, int depth)
{
    readonly byte[] cells = new byte[width * depth];

    public Vector2 Origin => origin;
    public float CellSize => cellSize;
    public int Width => width;
    public int Depth => depth;

    /// <summary>Blends between cells instead of showing them as squares.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>What full darkness multiplies a colour by.</summary>
    public Color Darkness { get; init; } = new(0.26f, 0.31f, 0.42f);

    /// <summary>What full darkness then adds to it, which washes the colours out.</summary>
    public Color Mist { get; init; } = new(0, 0, 0);

    /// <summary>Levels up to this one are drawn clear, which gives a soft clearing a firmer edge. Less than 1.</summary>
    public float ClearUpTo { get; init; }

    /// <summary>Row after row from the lowest z, 255 for full darkness.</summary>
    public ReadOnlySpan<byte> Cells => cells;

    /// <summary>Grows with every change, so that a renderer knows when to look again.</summary>
    public int Version { get; private set; }

    /// <summary>0 is clear and 1 fully dark.</summary>
    public float this[int x, int z]
    {
        get => cells[z * width + x] / 255f;
        set
        {
            byte level = (byte)(Math.Clamp(value, 0, 1) * 255);
            if (cells[z * width + x] == level) return;
            cells[z * width + x] = level;
            Version++;
        }
    }
}
