namespace Cordon.Content;

/// <summary>The pieces that the pub, the hospital and the hideout show a mercenary with.</summary>
static class RosterLayout
{
    /// <summary>For a row: a portrait, and beside it the name over the class.</summary>
    public static SceneObject Tag(out MercenaryTag tag, float portrait) =>
        Ui.Row(Ui.Portrait(out var face, portrait), Names(out tag, face, Theme.Heading).Grow()).Gap(12).Width(portrait + 180);

    /// <summary>For the head of a wide panel: the same, large, with <paramref name="more"/> under the class.</summary>
    public static SceneObject Head(out MercenaryTag tag, float portrait, params SceneObject[] more) =>
        Ui.Row(Ui.Portrait(out var face, portrait), Ui.Column([Names(out tag, face, Theme.Title), .. more]).Grow())
            .Gap(Theme.Margin);

    /// <summary>For the head of a narrow panel: the names under the portrait.</summary>
    public static SceneObject Bust(out MercenaryTag tag, float portrait) =>
        Ui.Column(Ui.Portrait(out var face, portrait), Names(out tag, face, Theme.Title)).Gap(12);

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
        Ui.Stack(Ui.List(out rows), Ui.Hint(Icons.Person, emptyText).As(out emptyLine)).Grow();

    /// <summary>A panel that lies over another, and so lets nothing shine through.</summary>
    public static SceneObject Cover(params IEnumerable<SceneObject> children) =>
        Ui.Column(Theme.Panel with { Fill = Theme.PanelColor }, children).Pad(Theme.Margin);

    /// <summary>A pop-up that only tells something.</summary>
    public static SceneObject Notice(string title, SceneObject body, out Button close) =>
        Ui.Popup(520, Ui.Label(title, Theme.Heading), body, Ui.MainButton(out close, "확인")).Hidden();

    static SceneObject Names(out MercenaryTag tag, Image face, TextStyle nameStyle)
    {
        var names = Ui.Column(
            Ui.Row(Ui.Label(out var name, nameStyle), Ui.Label(out var level, Theme.Quiet)),
            Ui.Row(
                Ui.Icon(out var icon, null, 18, Theme.RestingTab),
                Ui.Label(out var title, Theme.Quiet.In(Theme.Ink)),
                Ui.Label(out var className, Theme.Small)).Gap(6));
        tag = new(face, name, level, icon, title, className);
        return names.Gap(4).Justify(Align.Center);
    }
}
