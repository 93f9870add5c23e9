/*
 * Builds the trunk window in two forms: the cargo list alone, or the cargo beside the passengers'
 * bags for handing out supplies before a fight. Build creates the widgets, gives them to a
 * TrunkWinMgr together with the shared time controller and truck figures, and returns that
 * manager, through which the window is opened. The passenger rows and bag icons are not built here
 * but passed on as factories, MemberRow and Icon, wrapped in named prefabs.
 */
namespace Cordon.Content;

/// <summary>The two layouts of the trunk window on the road. Each is hidden, and covers the whole screen.</summary>
static class TrunkWinLayout
{
    const int IconsPerLine = 7;
    const float IconSide = 52;

    public static TrunkWinMgr Build(bool forBattle, TimeController time, PrintTruckUI hud)
    {
        var cargo = ItemListLayout.Build(out var list, TrunkWinMgr.ListStyle, "실은 물품", Icons.Crate, "트렁크가 비어 있습니다.", tabs: 0);
        // Built in both forms, though only the battle form puts it in the window. The manager
        // therefore has a row list and an empty note to refer to either way.
        var passengers = Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Person, 22, Theme.QuietInk), Ui.Label("대원의 가방", Theme.Heading)).Height(36),
            Ui.Stack(Ui.List(out var rows), Ui.Hint(Icons.Person, "탑승한 대원이 없습니다.").As(out var nobody)).Grow(),
            Ui.Column(Theme.Well,
                Step(Icons.Next, "왼쪽에서 소모품을 고르고 '주기'를 누르면 한 개를 건넵니다."),
                Step(Icons.Back, "대원을 고르고 가방의 소모품을 누르면 한 개를 돌려받습니다.")).Gap(4)).Gap(Theme.Gap);
        // In the battle form the cargo keeps 580 of the 1248 units and the passengers take the
        // rest; the plain form gives its whole width of 736 to the cargo.
        var window = Ui.Stack(Theme.Veil, Ui.Column(
            Ui.TitleRow(forBattle ? "물품 나눠 주기" : "트렁크", out var close).Skinned(Theme.Panel).Pad(Theme.Margin, 6, 6, 6),
            (forBattle ? Ui.Row(cargo.Width(580), passengers.Grow()) : cargo).Grow())
            .Skinned(Theme.Well).Pad(Theme.Gap).Width(forBattle ? 1248 : 736).Margin(0, Theme.Margin, 0, Theme.Margin));

        // The window starts both inactive and fully transparent. The group is attached first
        // because the manager's initialiser refers to it.
        window.Hidden().With(out var group, new UiGroup { Alpha = 0 }).With(out var trunkWinMgr, new TrunkWinMgr
        {
            timeController = time,
            group = group,
            printTruckUI = hud,
            truckItemList = list,
            truckMemberList = rows,
            noMembersNote = nobody,
            truckMemberPrefab = new("TrunkMemberRow", MemberRow),
            isBattlePopup = forBattle,
        });
        close.Clicked += trunkWinMgr.CloseWindow;
        return trunkWinMgr;
    }

    static SceneObject Step(Picture icon, string text) => Ui.Row(Ui.Icon(icon, 16, Theme.Amber), Ui.Label(text, Theme.Quiet));

    /// <summary>
    /// The widgets that TrunkMemberRow needs are made before the card, since variables declared
    /// inside the layout lambda could not be reached after it.
    /// </summary>
    static SceneObject MemberRow()
    {
        var magazines = Ui.Row(Magazine("주", out var main), Magazine("보조", out var sub));
        // The empty note has the height of one icon, so a row with an empty bag is as tall as one
        // with a single line of icons.
        var bag = Ui.Stack(
            Ui.Grid(IconsPerLine).Gap(4).As(out var icons),
            Ui.Stack(Theme.Well, Ui.Label("가방이 비어 있습니다.", Theme.Small.Centered)).Height(IconSide).As(out var emptyBag));
        var give = Ui.Button(out var move, "주기", Icons.Plus);
        // The card layout creates the portrait, name, class and level, and the lambda only
        // arranges them with this row's own widgets.
        return MemberCardLayout.Build(out var card, parts => Ui.Row(
            parts.Portrait.Size(80),
            Ui.Column(Ui.Row(parts.Name, parts.Class, parts.Level.Grow(), magazines).Height(24), bag).Gap(4).Grow(),
            give))
        .With(new TrunkMemberRow
        {
            card = card,
            moveButton = move,
            mainBulletTxt = main,
            subBulletTxt = sub,
            bagIcons = icons,
            emptyBag = emptyBag,
            itemImg = new("BagIcon", Icon),
        });
    }

    /// <summary>
    /// Gives back the rounds label without text, to be filled through TrunkMemberRow.
    /// </summary>
    static SceneObject Magazine(string slot, out Label rounds) => Ui.Row(
        Ui.Icon(Icons.Round, 14, Paints.Brass),
        Ui.Label(slot, Theme.Small),
        Ui.Label(out rounds, Theme.Small.In(Theme.Ink))).Gap(2);

    /// <summary>
    /// Only the height is fixed here; the grid of seven columns sets the width.
    /// </summary>
    static SceneObject Icon() =>
        Ui.Stack(Theme.PortraitBack,
            Ui.Image(out var picture).Margin(4),
            Ui.Label(out var count, Theme.Floating with { Size = 14 }).At(Anchor.BottomRight, 4, 1))
        .Height(IconSide).Clickable(out var button).With(new BagIcon { picture = picture, count = count, button = button });
}
