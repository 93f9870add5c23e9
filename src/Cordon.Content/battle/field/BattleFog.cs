namespace Cordon.Content;

/// <summary>Draws the tiles' fog covers as darkness, and lets it fade in and out.</summary>
sealed class BattleFog : Component
{
    const float FadePerStep = 0.09f;

    // A rim of cells that never clears keeps the land beyond the map dark.
    const int Rim = 1;

    readonly bool[,] isClear;
    bool isFading;

    public BattleFog(int width, int depth)
    {
        Shade = new(new(-0.5f - Rim), 1, width + 2 * Rim, depth + 2 * Rim) { Darkness = new(0.4f, 0.45f, 0.58f) };
        isClear = new bool[Shade.Width, Shade.Depth];
        Fade(1);
    }

    public ShadeMap Shade { get; }

    public void Cover(Column column, bool isCovered) => (isClear[column.X + Rim, column.Z + Rim], isFading) = (!isCovered, true);

    protected override void OnStepEnd()
    {
        if (isFading) Fade(FadePerStep);
    }

    void Fade(float amount)
    {
        int before = Shade.Version;
        for (int z = 0; z < Shade.Depth; z++)
        {
            for (int x = 0; x < Shade.Width; x++)
            {
                byte level = Shade.Cells[z * Shade.Width + x];
                if (level != (isClear[x, z] ? 0 : byte.MaxValue)) Shade[x, z] += isClear[x, z] ? -amount : amount;
            }
        }
        isFading = Shade.Version != before;
    }
}
