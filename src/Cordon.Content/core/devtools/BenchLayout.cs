using Cordon.Game.DevTools;

namespace Cordon.Content;

/// <summary>What the development benches have in common: a side panel with a title, a word of help and a way out.</summary>
static class BenchLayout
{
    public static SceneObject Build(string title, string help, params IEnumerable<SceneObject> controls) => Ui.Layer(
        Ui.Panel([
            Ui.Row(Ui.IconButton("타이틀로", () => Scenes.Load(SceneNames.Title), Icons.Back), Ui.Label(title, Theme.Heading))
                .Gap(12),
            Ui.Paragraph(help, Theme.Quiet),
            .. controls])
        .Width(400).Aligned(Align.Start, Align.Stretch).Margin(Theme.Margin));

    public static SceneObject LogPanel()
    {
        var scroll = Ui.Scroll(Ui.Column(Ui.Paragraph(out var lines)));
        return Ui.Column(Theme.Well, Ui.Label("로그", Theme.Small), scroll.Grow()).Pad(12).Grow()
            .With(new LogView { label = lines, scroll = scroll.Get<ScrollList>() });
    }

    /// <summary>A chequered floor around the origin, on which movement shows.</summary>
    public static SceneObject Floor()
    {
        var kit = new MeshKit();
        for (int x = -20; x <= 20; x++)
            for (int z = -20; z <= 20; z++) kit.Floor(new(2 * x, 0, 2 * z), 2, 2, (x + z) % 2 == 0 ? 0x7E8E5A : 0x76854F);
        return new SceneObject("Floor").With(new Model(kit.Build(), Finish.Ground));
    }
}
