/*
 * Registers and builds the warning banner. AddTo stores a template under the name of Notices, and
 * Build makes its object: a top layer holding a hidden row, with Notices and NoticeBanner on the
 * layer itself.
 */
namespace Cordon.Content;

/// <summary>The banner for <see cref="Notices"/>. It lives on their object, above the UI of whatever scene is loaded.</summary>
static class NoticeLayout
{
    const int AboveEverything = 1000;

    public static void AddTo(ResourceLibrary library) =>
        library.Add("Prefabs/Singleton/" + nameof(Notices), new Template(nameof(Notices), Build));

    static SceneObject Build()
    {
        var layer = Ui.Layer(AboveEverything,
            Ui.Row(Theme.Panel with { Fill = Theme.PanelColor, Outline = Theme.Danger },
                Ui.Icon(Icons.Warning, 28, Theme.Danger),
                Ui.Paragraph(out var text).Aligned(Align.Stretch, Align.Center).Grow(),
                Ui.Button(out var dismiss, "확인"))
            .Pad(Theme.Margin).Gap(Theme.Margin).Width(720).At(Anchor.Top, 0, 72).Hidden().As(out var banner));
        // Only the row is hidden. The layer and its two components stay active, so the banner can
        // be shown again.
        dismiss.Clicked += () => banner.Active = false;
        return layer.With(new Notices(), new NoticeBanner { banner = banner, text = text });
    }
}
