namespace Cordon.Content;

/// <summary>The pieces that the pub, the hospital and the hideout show a mercenary with.</summary>
static class RosterLayout
{
    /// <summary>For a row: a portrait, with the name over the class and the level.</summary>
    public static SceneObject Tag(out MercenaryTag tag, float portrait = 64)
    {
        var row = Ui.Row(
            Ui.Portrait(out var face, portrait),
            Ui.Column(
                Ui.Row(Ui.Label(out var name, Theme.Heading), Ui.Label(out var level, Theme.Quiet)),
                Ui.Row(Ui.Icon(out var icon, null, 18, Theme.RestingTab), Ui.Label(out var className, Theme.Quiet)).Gap(6))
            .Gap(4).Justify(Align.Center).Grow());
        tag = new(face, name, icon, className, level);
        return row.Gap(12).Width(portrait + 156);
    }

    /// <summary>For the head of a panel: the same, large, with <paramref name="more"/> under the name.</summary>
    public static SceneObject Head(out MercenaryTag tag, float portrait, params SceneObject[] more)
    {
        var row = Ui.Row(
            Ui.Portrait(out var face, portrait),
            Ui.Column(
            [
                Ui.Label(out var name, Theme.Title),
                Ui.Row(
                    Ui.Label(out var level, Theme.Body),
                    Ui.Icon(out var icon, null, 20, Theme.RestingTab),
                    Ui.Label(out var className, Theme.Quiet)),
                .. more,
            ]).Grow());
        tag = new(face, name, icon, className, level);
        return row.Gap(Theme.Margin);
    }

    /// <summary>A bar under its caption and its figures.</summary>
    public static SceneObject Meter(out Meter meter, string caption, Color color, float thickness = 8)
    {
        var column = Ui.Column(
            Ui.Row(Ui.Label(caption, Theme.Small), Ui.Label(out var figures, Theme.Small.In(Theme.Ink).Right).Grow()),
            Ui.Bar(out var bar, color, thickness));
        meter = new(bar, figures);
        return column.Gap(3).Justify(Align.Center);
    }

    /// <summary>A faint letter for each virus, and over it the badge that the rules show or hide.</summary>
    public static SceneObject VirusMarks(out SceneObject[] marks, float size = 22)
    {
        marks = [.. Viruses.Letters.Select(letter => Ui.VirusBadge(letter, size))];
        return Ui.Row(marks.Zip(Viruses.Letters, (mark, letter) => Ui.Stack(
            Ui.Image(Icons.Virus(letter)).With(new UiGroup { Alpha = 0.14f }), mark).Size(size))).Gap(4);
    }

    /// <summary>A list, and the line that stands in it while it is empty.</summary>
    public static SceneObject List(out SceneObject rows, out SceneObject emptyLine, string emptyText) =>
        Ui.Stack(Ui.List(out rows), InventoryPage.Hint(Icons.Person, emptyText).As(out emptyLine)).Grow();

    /// <summary>A detail panel, over what stands in its place while nobody is picked.</summary>
    public static SceneObject OrHint(SceneObject details, Picture icon, string hint) =>
        Ui.Stack(Ui.Stack(Theme.Panel, InventoryPage.Hint(icon, hint)), details.Skinned(Theme.Panel with { Fill = Theme.PanelColor }));

    /// <summary>A pop-up that only tells something.</summary>
    public static SceneObject Notice(string title, SceneObject body, out Button close) =>
        Ui.Popup(520, Ui.Label(title, Theme.Heading), body, Ui.MainButton(out close, "확인")).Hidden();
}
