/*
 * Fills the whole shade map with 1 at the start, then lowers the cells near the truck whenever its
 * position has changed. Cells only ever go down between calls of Initialize, so ground once passed
 * stays clear.
 */
namespace Cordon.Game;

/// <summary>Clears the fog around the truck for the rest of the visit, thinning it by the squared distance.</summary>
public sealed class FogOfWarScript : Component
{
    public required ShadeMap m_fogOfWarPlane;
    public required SceneObject m_player;
    public float m_radius = 5;
    Vector3? clearedAt;

    public float m_radiusSqr => m_radius * m_radius;

    public void Initialize()
    {
        var fog = m_fogOfWarPlane;
        // Walks the grid row by row: at a width of 10, cell 23 is x 3, z 2.
        for (int cell = 0; cell < fog.Width * fog.Depth; cell++) fog[cell % fog.Width, cell / fog.Width] = 1;
        UpdateColor();
    }

    public void UpdateColor()
    {
        var (fog, position) = (m_fogOfWarPlane, m_player.Position);
        clearedAt = position;

        // In cells, counted from the middle of the first.
        var truck = (new Vector2(position.X, position.Z) - fog.Origin) / fog.CellSize - new Vector2(0.5f);
        float reach = m_radius / fog.CellSize;
        for (int z = Math.Max(0, (int)(truck.Y - reach)); z < fog.Depth && z < truck.Y + reach; z++)
        {
            for (int x = Math.Max(0, (int)(truck.X - reach)); x < fog.Width && x < truck.X + reach; x++)
            {
                // With a radius of 5, a cell 2.5 units away gets 6.25 / 25 = 0.25.
                float alpha = ((new Vector2(x, z) - truck) * fog.CellSize).LengthSquared() / m_radiusSqr;
                // Cells past the radius come out at 1 or more and so change nothing.
                if (alpha < fog[x, z]) fog[x, z] = alpha;
            }
        }
    }

    protected override void OnStarted() => Initialize();

    protected override void OnStep()
    {
        if (m_player.Position != clearedAt) UpdateColor();
    }
}
