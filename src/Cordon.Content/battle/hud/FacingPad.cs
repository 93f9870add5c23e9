namespace Cordon.Content;

/// <summary>Four buttons round a fighter, each on the side that it turns the fighter to, however the camera is turned.</summary>
sealed class FacingPad : Component
{
    // In canvas units. The pad keeps clear of the HUD's edges even when the fighter is out of view.
    const float Reach = 104;
    static readonly Edges Clear = new(380, 200, 420, 280);

    readonly SceneObject[] arrows = new SceneObject[TileGrid.Sides.Length];

    /// <summary>Gives 0 to 3: top, bottom, left, right.</summary>
    public event Action<int>? Chosen;

    public Func<PlayerableChar?> Fighter { get; set; } = () => null;

    public static SceneObject Build(out FacingPad pad)
    {
        var built = pad = new FacingPad();
        return Ui.Stack(Enumerable.Range(0, TileGrid.Sides.Length).Select(built.Button)).With(built);
    }

    protected override void OnEnabled() => OnSettle();

    protected override void OnSettle()
    {
        if (Fighter() is not { } fighter) return;
        var camera = Camera.Main;
        var center = Vector2.Clamp(Screen.ToCanvas(camera.ToScreen(fighter.Object.Position + Vector3.UnitY / 2)),
            new(Clear.Left, Clear.Top), Screen.CanvasSize - new Vector2(Clear.Right, Clear.Bottom));
        for (int i = 0; i < TileGrid.Sides.Length; i++)
        {
            var seen = Vector3.Transform(TileGrid.Sides[i].Step(), Quaternion.Inverse(camera.Object.Rotation));
            var onScreen = new Vector2(seen.X, seen.Y).Unit();
            Object.Children[i].Frame!.Pin = Screen.FromCanvas(center) + onScreen * Reach * Screen.Scale;
            arrows[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-onScreen.X, onScreen.Y));
        }
    }

    SceneObject Button(int direction)
    {
        string name = BattleInfoPanel.CompassPoint(TileGrid.Sides[direction]);
        arrows[direction] = Ui.Icon(BattleIcons.Pointer, 84, Theme.Amber).Floating();
        return Ui.Stack(Theme.Pill with { Outline = Theme.Amber }, arrows[direction], Ui.Label(name, Theme.Strong.Centered))
            .Size(48).Named(name).OnClick(() => Chosen?.Invoke(direction));
    }
}
