/*
 * Lays out the parts of the construction screen: the window, the panel it repeats, the menu for an
 * empty plot and the badge for a temporary building. Window gives its UpgradeMgr a template made
 * from Panel, so panels can be created later. BuildingMenu wires only its back button and hands
 * the choice buttons to the caller, who must attach their clicks.
 */
namespace Cordon.Content;

/// <summary>The construction window, and the building menu of an empty plot.</summary>
static class ConstructionLayout
{
    public static UpgradeMgr Window() => Ui.Stack().Named("ConstructionWindow").With(new GenericWindow()).As(out var window)
        .Add(new UpgradeMgr { conWindow = window, panelTemplate = new("ConstructionPanel", Panel) });

    /// <param name="choices">In the order of <see cref="Buildings.PlaceableKinds"/>.</param>
    public static SceneObject BuildingMenu(out List<Button> choices, Action leave)
    {
        // ToList creates the entries once. The grid and choices then refer to the same buttons, in
        // the same order, so an index in choices matches one in PlaceableKinds.
        var entries = Buildings.PlaceableKinds.Select(kind => Ui.Button(out _, kind.Title(), BunkerIcons.Of(kind)).Height(64))
            .ToList();
        choices = entries.ConvertAll(entry => entry.Get<Button>());
        return Ui.Stack(
            Ui.Panel(
                Ui.Label("빈 터", Theme.Title),
                Ui.Paragraph("지을 시설을 고르세요. 임시 건물이라 벙커를 나서면 철거됩니다.", Theme.Quiet),
                Ui.Grid(2, entries)).Pad(24).Width(400).At(Anchor.TopRight, 24, Theme.TopBar + 24),
            FacilityLayout.BackButton(out _).OnClick(leave)).Named("BuildingMenu");
    }

    public static SceneObject TemporaryNotice() =>
        Ui.Row(Theme.Pill, Ui.Icon(BunkerIcons.Hammer, 18, Theme.Amber), Ui.Label("임시 건물", Theme.Quiet))
            .Pad(Theme.Margin, 0).Height(36).At(Anchor.TopLeft, 168, 10);

    /// <summary>
    /// Connects no clicks itself: the labels, both buttons and the pin go to ConstructionPanel. The
    /// pin is created with null because a template does not know its place yet.
    /// </summary>
    static SceneObject Panel() =>
        Ui.Column(Theme.Panel,
            Ui.Row(
                Ui.Column(Ui.Label(out var current, Theme.Strong), Ui.Label(out var next, Theme.Quiet)).Gap(2).Grow(),
                Ui.IconButton(out var close, "닫기", Icons.Close)),
            Ui.Button(out var upgrade, out var caption, "증축", Icons.Upgrade))
        .Pad(10).Width(184).At(Anchor.Center)
        .With(out var pin, new WorldPin(null, new(0, -0.22f, 0)))
        .With(new ConstructionPanel
        {
            currentLevelTxt = current,
            nextLevelTxt = next,
            upgradeCaption = caption,
            upgradeButton = upgrade,
            closeButton = close,
            pin = pin,
        });
}
