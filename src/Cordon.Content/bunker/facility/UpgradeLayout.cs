/*
 * Lays out the card on which a facility's level is raised, and gives its changing parts to an
 * UpgradeWindow. The card shows the level as text and dots, the effect and the cost. No click is
 * connected here: the component receives the open, upgrade and close buttons.
 */
namespace Cordon.Content;

/// <summary>The upgrade window: a card in the side menu's place, so that the keeper stays in view.</summary>
static class UpgradeLayout
{
    /// <summary>
    /// The open button belongs to the side menu, so FacilityLayout.Window makes that entry first
    /// and passes it in. Add returns the component rather than the scene object, so the caller
    /// places the window through its Object.
    /// </summary>
    public static UpgradeWindow Build(BunkerKinds kind, Button open) =>
        Ui.Stack(
            Ui.Panel(
                Ui.Row(
                    Ui.Stack(Theme.PortraitBack, Ui.Icon(BunkerIcons.Of(kind), 36, Theme.Amber)).Size(64),
                    Ui.Column(
                        Ui.Label($"{kind.Title()} 강화", Theme.Title),
                        Ui.Dots(out var dots, FacilityLevel.Max, 12, sockets: true)).Justify(Align.Center)).Gap(Theme.Margin),
                Ui.Divider(),
                Ui.Label(out var level, Theme.Heading),
                Ui.Column(Theme.Card,
                    Ui.Label("강화 효과", Theme.Small),
                    Ui.Paragraph(out var capacity, Theme.Strong.In(Theme.Health))).Pad(Theme.Margin),
                Ui.Row(Theme.Card,
                    Ui.Label("비용", Theme.Quiet).Grow(),
                    Ui.Icon(Icons.Coin, 20, Theme.Amber),
                    Ui.Label(out var cost, Theme.Money with { Size = 22 })).Pad(Theme.Margin),
                Ui.MainButton(out var upgrade, "강화", Icons.Upgrade).Height(56))
            .Pad(24).Gap(Theme.Margin).Width(400).At(Anchor.TopRight, 24, Theme.TopBar + 24),
            FacilityLayout.BackButton(out var close))
        .Named("Upgrade")
        .Add(new UpgradeWindow
        {
            levelTxt = level,
            capacityTxt = capacity,
            materialTxt = cost,
            levelDots = dots,
            openButton = open,
            upgradeButton = upgrade,
            closeButton = close,
        });
}
