namespace Cordon.Game;

public enum TruckStat { None, Speed, Trunk, FieldOfView }

/// <summary>One statistic of a truck: its button, its gauge and the cost of a step.</summary>
public sealed class TruckStatRow : Component
{
    public static readonly Color selectedColor = Color.Bytes(56, 87, 35);

    public required TruckStat stat;
    public required Image background;
    public required Label costTxt;

    /// <summary>The resting colour of the button and of a segment.</summary>
    public required Color originColor;

    // One of each for every level. A lock lies on a level that the car center cannot reach yet.
    public required IReadOnlyList<Image> segments;
    public required IReadOnlyList<SceneObject> locks;

    public void Show(int level, int limit, int cost, bool selected)
    {
        background.Color = selected ? selectedColor : originColor;
        costTxt.Text = level == Truck.MaxLevel ? "최대치" : $"{cost}";
        for (int i = 0; i < segments.Count; i++)
            (segments[i].Color, locks[i].Active) = (i < level ? Color.Red : originColor, i >= Math.Max(level, limit));
    }
}
