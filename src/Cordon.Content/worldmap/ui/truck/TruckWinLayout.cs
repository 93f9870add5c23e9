/*
 * Builds the truck window as two pages in one stack, with a quantity popup over both, and connects
 * them to a TruckMgr. Build first creates the widgets, then passes them to the manager, then
 * attaches the button handlers, since each stage needs the results of the one before. Switching
 * between the pages is done here by toggling Active, while choosing fighters, moving items and
 * changing weapons are left to the manager. The caller gets the manager to open the window and the
 * close button to add its own handler.
 */
namespace Cordon.Content;

/// <summary>The truck window: a page to pick the fighters on, and one to fit them out on.</summary>
static class TruckWinLayout
{
    /// <summary>Those of the largest truck.</summary>
    const int Seats = 6;

    public static SceneObject Build(out TruckMgr truckMgr, out Button close)
    {
        var picking = FacilityLayout.PageWithBar(out close, Ui.Label("트럭", Theme.Heading), Ui.Panel(
            Ui.Row(
                Ui.Icon(Icons.Person, 22, Theme.QuietInk),
                Ui.Label("전투에 나갈 대원을 고르세요", Theme.Heading).Grow(),
                Ui.Label("남은 자리", Theme.Quiet),
                Ui.Label(out var remaining, Theme.Title.In(Theme.Amber))).Height(36),
            Ui.Grid(Seats).As(out var passengers),
            Ui.Row(
                Ui.Row(Theme.Well,
                    Ui.Label("마지막으로 고른 대원", Theme.Quiet),
                    Ui.Paragraph(out var lastPick, Theme.Strong, "-").Grow().Aligned(Align.Stretch, Align.Center))
                    .Pad(Theme.Margin, 0).Gap(24).Grow(),
                Ui.MainButton(out var prepare, "장비 챙기기", Icons.Bag).Size(240, 64)).Gap(Theme.Margin))
            .Gap(Theme.Margin).Grow().Aligned(Align.Stretch, Align.Center));

        // This page starts hidden; the prepare button reveals it. Each weapon slot yields three
        // handles: the card, the button that offers to take the weapon off, and the tintable
        // frame.
        var fitting = FacilityLayout.PageWithBar(out var back, Ui.Label("장비 챙기기", Theme.Heading), Ui.Column(
            Ui.Row(Theme.Panel,
                Ui.Grid(SquadWinMgr.MaxFighters).Grow().As(out var fighters),
                SlotCardLayout.Build("주무기", out var mainSlot, out var offerMain).Tintable(out var mainFrame).Width(212),
                SlotCardLayout.Build("보조무기", out var subSlot, out var offerSub).Tintable(out var subFrame).Width(180)),
            Ui.Row(
                ItemListLayout.Build(out var trunk, TruckMgr.ListStyle, "트렁크", Icons.Truck).Grow(),
                ItemListLayout.Build(out var bag, TruckMgr.ListStyle, "가방", Icons.Bag, "트렁크의 물품을 눌러 가방에 넣으세요.").Grow())
                .Gap(Theme.Margin).Grow()).Gap(Theme.Margin).Grow()).Hidden();

        // The popup is last in the stack so that it lies over whichever page is active.
        var window = Ui.Stack(picking, fitting,
            QuantityPopupLayout.Build(out var popup, out var cancel, "", steps: [], facts: [],
                Ui.Button(out var equipMain, "주무기 장착"),
                Ui.Button(out var equipSub, "보조무기 장착"),
                Ui.MainButton(out var move, out var moveTxt, "옮기기", Icons.Swap),
                Ui.MainButton(out var disarm, "해제")));
        // The popup is built with no steps of its own, and its step buttons are added here, where
        // each can be kept in a variable for the manager.
        popup.stepButtons.Holding(
            Ui.Button(out var add10, "+10").Grow(),
            Ui.Button(out var add100, "+100").Grow(),
            Ui.Button(out var addMax, "최대").Grow());
        popup.countFormat = "{0}개";
        popup.countedButtons = [move];

        // The local copy is needed because C# does not let a lambda capture an out parameter, and
        // several handlers below use the manager.
        var mgr = truckMgr = new TruckMgr
        {
            TruckWin = window,
            TruckUnitGOs = new(passengers, MemberCardLayout.Tile),
            BattleSqudeObj = new(fighters, MemberCardLayout.Row),
            RemainingNum = remaining,
            charInfoTxt = lastPick,
            prepareButton = prepare,
            trunkList = trunk,
            bagList = bag,
            popupWin = popup,
            bagButton = move,
            bagButtonTxt = moveTxt,
            Add10Button = add10,
            Add100Button = add100,
            AddMaxButton = addMax,
            mainSlot = mainSlot,
            subSlot = subSlot,
            mainWeaponObj = mainFrame,
            subWeaponObj = subFrame,
            mainWeaponButton = equipMain,
            subWeaponButton = equipSub,
            disarmButton = disarm,
        };
        close.Clicked += mgr.Close;
        // The page is made active before it is filled, and UISetting runs before a fighter is
        // selected. First throws on an empty battleSquad, so this handler needs at least one
        // picked fighter.
        prepare.Clicked += () =>
        {
            (picking.Active, fitting.Active) = (false, true);
            mgr.UISetting();
            mgr.SelectCharInventory(PlayerDataMgr.Instance.battleSquad.Keys.First());
        };
        // Going back only swaps the pages; the manager is not told.
        back.Clicked += () => (picking.Active, fitting.Active) = (true, false);
        trunk.TabPressed += mgr.DisplayTruckItem;
        bag.TabPressed += mgr.DisplayBagItem;
        add10.Clicked += mgr.Add10;
        add100.Clicked += mgr.Add100;
        addMax.Clicked += mgr.AddMax;
        move.Clicked += mgr.Move;
        // Index 0 stands for the main weapon and 1 for the secondary, so the order of this array
        // matters. Each pass has its own index variable, so the lambdas keep their own number.
        foreach (var (index, (equip, offer)) in new[] { (equipMain, offerMain), (equipSub, offerSub) }.Index())
        {
            // Equip takes no argument, so SelectWeapon must run first to tell the manager which
            // slot is meant.
            equip.Clicked += () => mgr.SelectWeapon(index);
            equip.Clicked += mgr.Equip;
            // Pressing a slot's button only enters the disarm mode for that slot; the popup's
            // disarm button carries it out.
            offer.Clicked += () => mgr.DisArmMode(index);
        }
        // Disarm runs before the popup closes, in the order attached.
        disarm.Clicked += mgr.Disarm;
        disarm.Clicked += mgr.ClosePopup;
        cancel.Clicked += mgr.ClosePopup;
        return window.Named("TruckWin").With(mgr);
    }
}
