/*
 * Builds the truck controls that several screens share: a name chooser with arrows, a pop-up list
 * and a mark for owned trucks. Clicks are left unwired, so callers attach their own handlers to
 * the arrows and the close button. The pop-up starts without rows; its TruckList gets the
 * container and Row as a template to fill it with.
 */
namespace Cordon.Content;

/// <summary>What the garage and the car center both show of trucks.</summary>
static class TruckLayout
{
    /// <summary>A truck's name between two arrows.</summary>
    /// <param name="picture">The truck on a plate, for the caller to size and place.</param>
    public static SceneObject Chooser(out TruckDisplay display, out SceneObject picture)
    {
        // The picture is returned apart from the row because callers place it differently: the
        // garage puts it below at height 188, the boarding screen beside it at 144 by 88. A caller
        // that doesn't place it leaves carImg out of sight.
        picture = Ui.Stack(Theme.PortraitBack, Ui.Image(out var image).Margin(Theme.Gap));
        var row = Ui.Row(
            Ui.IconButton(out var left, "이전 차량", Icons.Back),
            Ui.Column(Ui.Label(out var name, Theme.Title.Centered), Ui.Label(out var facts, Theme.Quiet.Centered))
                .Gap(2).Justify(Align.Center).Grow(),
            Ui.IconButton(out var right, "다음 차량", Icons.Next));
        display = new() { left = left, right = right, carNameTxt = name, factsTxt = facts, carImg = image };
        return row;
    }

    /// <summary>A hidden pop-up, as long as its rows.</summary>
    public static TruckList List(string note, out Button close) =>
        Ui.Popup(560,
            Ui.Column(Ui.Label("차량 목록", Theme.Heading), Ui.Label(note, Theme.Quiet)).Gap(4),
            Ui.Column().As(out var rows),
            Ui.MainButton(out close, "확인"))
        .Named("TruckList").Hidden().Add(new TruckList { carListContents = rows, carPrefab = new("TruckRow", Row) });

    /// <summary>
    /// The tick is sized from the text, two units larger, so the mark keeps its proportions in
    /// whatever style the caller passes.
    /// </summary>
    public static SceneObject OwnedMark(TextStyle style) =>
        Ui.Row(Ui.Icon(Icons.Tick, style.Size + 2, Theme.Health), Ui.Label("보유 중", style.In(Theme.Health)));

    /// <summary>
    /// The owned mark and the price tag both sit in each row, and TruckListRow refers to both so
    /// that either can be switched. Each call builds a new row with its own component.
    /// </summary>
    static SceneObject Row() =>
        Ui.Row(Theme.Card,
            Ui.Stack(Theme.PortraitBack, Ui.Image(out var picture).Margin(2)).Size(104, 64),
            Ui.Column(Ui.Label(out var name, Theme.Heading), Ui.Label(out var facts, Theme.Quiet))
                .Gap(4).Justify(Align.Center).Grow(),
            OwnedMark(Theme.Strong).As(out var ownedMark),
            Ui.Row(Ui.Icon(Icons.Lock, 18, Theme.QuietInk), Ui.Label(out var price, Theme.Money)).As(out var priceTag))
        .Gap(12).Pad(Theme.Gap, Theme.Gap, Theme.Margin, Theme.Gap).Tintable(out var background).Clickable(out var button)
        .With(new TruckListRow
        {
            button = button,
            background = background,
            picture = picture,
            name = name,
            facts = facts,
            price = price,
            ownedMark = ownedMark,
            priceTag = priceTag,
        });
}
