/*
 * Builds the vehicle facility: a showroom to browse and buy trucks, beside a workshop that
 * upgrades their statistics. Build makes the widgets, hands them to a CarCenterMgr and then
 * connects the buttons to its methods. StatRow makes one row for each entry of Stats, and the
 * entry's position there ties together its row, its buttons and the index given to SelectStat.
 */
namespace Cordon.Content;

static class CarCenterLayout
{
    const float StatsWidth = 536, FooterHeight = 56;

    /// <summary>Each with the index of its explanation.</summary>
    static readonly (TruckStat Stat, string Name, Icon Icon, int Explanation)[] Stats =
    [
        (TruckStat.Speed, "엔진", Icons.Forward, 2),
        (TruckStat.Trunk, "트렁크", Icons.Crate, 0),
        (TruckStat.FieldOfView, "시야범위", Icons.Eye, 1),
    ];

    // White, so that they show exactly the colour that the rules give them.
    static readonly Skin StatButton = new(Color.White), Segment = new(Color.White.Shade(0.88f), Radius: 3);

    /// <summary>Lies on a statistic's button, and leaves of its tint a frame and a wash.</summary>
    static readonly Skin StatFace = new(Theme.RowColor.WithAlpha(0.7f), Radius: 4);

    public static CarCenterMgr Build()
    {
        // These arrays are filled by the StatRow calls inside the Select below, which run only
        // when the column takes in its children. They must be full before the loop at the end
        // reads them, and going through that sequence a second time would build new rows and
        // overwrite the entries.
        var rows = new TruckStatRow[Stats.Length];
        var (costButtons, infoButtons) = (new Button[Stats.Length], new Button[Stats.Length]);
        var showroom = Ui.Panel(
            TruckLayout.Chooser(out var truck, out var picture),
            picture.Grow().Holding(
                Ui.Row(Theme.Pill, Ui.Icon(Icons.Lock, 22), Ui.Label("미보유", Theme.Strong))
                    .Pad(Theme.Margin, Theme.Gap).At(Anchor.TopLeft, 12, 12).As(out var padlock)),
            Ui.Row(
                Ui.Button(out var openList, "차량 목록", Icons.Truck).Size(152, FooterHeight),
                Ui.Spacer(),
                TruckLayout.OwnedMark(Theme.Heading).Margin(0, 0, Theme.Gap, 0).As(out var ownedMark),
                Ui.Row(
                    Ui.Label(out var price, Theme.Money with { Size = 24 }),
                    Ui.MainButton(out var buy, "구매", Icons.Cart).Size(168, FooterHeight))
                    .Gap(Theme.Margin).As(out var pricePanel)));
        var workshop = Ui.Panel(
            Ui.Row(Ui.Label("차량 강화", Theme.Heading).Grow(), Ui.Label(out var money, Theme.Money)).Height(Theme.Target),
            Ui.Column(Stats.Select((stat, i) =>
                StatRow(stat.Stat, stat.Name, stat.Icon, out rows[i], out costButtons[i], out infoButtons[i]).Grow())).Grow(),
            Ui.Row(Ui.Icon(Icons.Info, 20, Theme.QuietInk), Ui.Label(out var advice).Grow()).Height(32),
            Ui.Row(
                Ui.Label("강화 비용", Theme.Quiet),
                Ui.Label(out var cost, Theme.Money with { Size = 24 }).Grow(),
                Ui.Button(out var upgrade, "강화", Icons.Upgrade).Size(168, FooterHeight)).Gap(Theme.Margin));
        // Shares a stack with the workshop, so its veil covers that side only and the showroom
        // stays in view. Its width of 440 has to fit within StatsWidth.
        var explanation = Ui.Popup(440,
            Ui.Label(out var title, Theme.Heading), Ui.Paragraph(out var text), Ui.Button(out var closeExplanation, "닫기"));
        var page = FacilityLayout.Page(out var back, showroom.Grow(), Ui.Stack(workshop, explanation).Width(StatsWidth));
        var list = TruckLayout.List("살펴볼 차량을 고르세요.", out var closeList);
        var window = FacilityLayout.Window(BunkerKinds.CarCenter, out var parts, out var upgradeWin,
            [FacilityLayout.Entry(out var open, "차량 정비", "차량을 사거나 강화합니다", Icons.Truck, main: true)], [page, list.Object]);

        // Both the page and single pieces of it are handed over: buyWin is the whole page, while
        // buyPopup is just the price with its buy button, and ownedTxt the mark beside it.
        var mgr = new CarCenterMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            buyWin = page,
            truck = truck,
            carListPopup = list,
            ownedMoneyTxt = money,
            priceTxt = price,
            buyButton = buy,
            ownedTxt = ownedMark,
            buyPopup = pricePanel,
            lockImg = padlock,
            statRows = rows,
            upgradeButton = upgrade,
            upgradeCostTxt = cost,
            adviceTxt = advice,
            popup = explanation,
            popupTitle = title,
            popupContents = text,
        };
        // The loop variables are new in each round, so each handler keeps its own index and
        // statistic.
        foreach (var (i, stat) in Stats.Index())
        {
            // The row and its cost button do the same thing, so pressing the price selects the
            // statistic and spends nothing by itself; the purchase goes through the upgrade
            // button.
            rows[i].Object.OnClick(() => mgr.SelectStat(i));
            costButtons[i].Clicked += () => mgr.SelectStat(i);
            // Passes the explanation's own index and not the row's: the engine is row 0 but opens
            // explanation 2.
            infoButtons[i].Clicked += () => mgr.OpenPopup(stat.Explanation);
        }
        open.Clicked += mgr.OpenBuyWin;
        back.Clicked += mgr.CloseBuyWin;
        truck.left.Clicked += mgr.PreviousButton;
        truck.right.Clicked += mgr.NextButton;
        openList.Clicked += mgr.OpenCarListPopup;
        closeList.Clicked += mgr.CloseCarListPopup;
        buy.Clicked += mgr.Buy;
        upgrade.Clicked += mgr.Upgrage;
        closeExplanation.Clicked += mgr.ClosePopup;
        // Attached last, when its fields are set and the buttons are connected. Add gives back the
        // component, which is what the caller receives.
        return window.Add(mgr);
    }

    /// <summary>
    /// Makes one statistic's row and hands out its component and two buttons, leaving the clicks to
    /// Build.
    /// </summary>
    static SceneObject StatRow(
        TruckStat stat, string name, Icon icon, out TruckStatRow row, out Button costButton, out Button info)
    {
        // One segment and one lock for each level up to Truck.MaxLevel. The same index in both
        // arrays means the same level, so the two must stay in step.
        var (segments, locks) = (new Image[Truck.MaxLevel], new SceneObject[Truck.MaxLevel]);
        var gauge = Ui.Row(Theme.Well, Enumerable.Range(0, Truck.MaxLevel).Select(i =>
            Ui.Stack(Segment, Ui.Icon(Icons.Lock, 16, Theme.QuietInk).As(out locks[i])).Tintable(out segments[i]).Grow()));
        var face = Ui.Column(StatFace,
                Ui.Row(
                    Ui.Icon(icon, 28, Theme.Amber),
                    Ui.Label(name, Theme.Heading).Grow(),
                    Ui.Button(out costButton, out var cost, "", Icons.Coin).Width(120).Named($"{name} 비용"),
                    Ui.IconButton(out info, $"{name} 설명", Icons.Help)),
                gauge.Pad(4).Gap(4).Height(32))
            .Pad(Theme.Margin, Theme.Gap).Gap(12).Justify(Align.Center);
        // The face is inset by 3, so the tinted background shows as a rim around it and, through
        // the face's 0.7 opacity, as a faint wash within. Tintable finds the image that the
        // StatButton skin has put on this stack, so it works only on a skinned object.
        return Ui.Stack(StatButton, face.Margin(3)).Named(name).Tintable(out var background)
            .With(out row, new()
            {
                stat = stat,
                background = background,
                costTxt = cost,
                originColor = Theme.RowColor,
                segments = segments,
                locks = locks,
            });
    }
}
