namespace Cordon.Content;

public static class InventoryPage
{
    /// <summary>A page over the whole screen: a bar with the way back, and panels side by side under it.</summary>
    public static SceneObject Build(string title, out Button back, params SceneObject[] panels) =>
        Ui.Column(
            Ui.Row(Theme.Strip, Ui.IconButton(out back, "뒤로", Icons.Back), Ui.Label(title, Theme.Heading with { Size = 22 }))
                .Pad(12, 0).Gap(Theme.Margin).Height(Theme.TopBar),
            Ui.Row(panels).Gap(Theme.Margin).Pad(24, Theme.Margin, 24, 24).Grow()).Gap(0).Skinned(Theme.Veil);

    /// <summary>What stands in a detail panel until a row is picked.</summary>
    public static SceneObject Hint(Picture icon, string text) =>
        Ui.Column(Ui.Icon(icon, 40, Theme.Outline), Ui.Label(text, Theme.Quiet.Centered)).At(Anchor.Center);
}
