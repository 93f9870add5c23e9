/*
 * Builds the garage window: its menu entries, a panel summing up the chosen truck, the boarding
 * and trunk screens and a warning pop-up, all run by one GarageMgr. The two screens are built
 * first, because their root objects go into the window and their managers into the GarageMgr. The
 * panel is then added to the finished window, and last the manager's methods are attached to the
 * buttons, seats and cargo bay.
 */
namespace Cordon.Content;

static class GarageLayout
{
    /// <summary>As much as there is to the left of the keeper.</summary>
    const float PanelWidth = 376;

    public static GarageMgr Build()
    {
        // Three of these are buttons; the third is a readout of two check lines. The badges and
        // lines are kept in variables because the manager needs them to show the current state.
        SceneObject[] entries =
        [
            FacilityLayout.Entry(out var board, "대원 탑승", "함께 나갈 대원을 태웁니다", Icons.Person)
                .Holding(FacilityLayout.Badge("필수").As(out var boardingBadge)),
            FacilityLayout.Entry(out var load, "트렁크", "창고의 탄약과 물품을 싣습니다", Icons.Crate)
                .Holding(FacilityLayout.Badge("비었음").As(out var trunkBadge)),
            Ui.Column(Theme.Well, Ui.Label("출발 점검", Theme.Small), Check(out var crew), Check(out var cargo)).Pad(12).Gap(12),
            FacilityLayout.MainEntry(out var leave, out var exitFace, "출발", "벙커를 떠나 바깥으로 나갑니다", Icons.Exit),
        ];
        var boarding = BoardingLayout.Build(out var closeBoarding);
        var trunk = TrunkLayout.Build(out var closeTrunk);
        var popup = Ui.Popup(480,
            Ui.Row(Ui.Icon(Icons.Warning, 28, Theme.Amber), Ui.Label("탑승한 대원이 없습니다", Theme.Heading)),
            Ui.Paragraph("'대원 탑승'에서 한 명 이상 태워야 출발할 수 있습니다. 대원이 없다면 선술집에서 고용하세요."),
            Ui.MainButton(out var closePopup, "확인"));
        var window = FacilityLayout.Window(BunkerKinds.Garage, out var parts, entries, [boarding.Object, trunk.Object, popup]);

        // The left margin clears the truck panel: 24 to its edge, 376 for its width, then one
        // Theme.Margin. The width is unset so that stretching can decide it.
        parts.speech.Width(null).Aligned(Align.Stretch, Align.End).Margin(24 + PanelWidth + Theme.Margin, 0, 24, 24);
        // One label for each calibre, in the order of Ammunition.All. The lambda below stores
        // label i when the row goes through the sequence, so bullets[i] belongs to
        // Ammunition.All[i], and the array must have the same length.
        var bullets = new Label[Ammunition.All.Count];
        parts.mainWin.AddChild(Ui.Panel(
            TruckLayout.Chooser(out var truck, out var picture),
            picture.Height(188),
            SeatPlanLayout.Floor(out var plan, out var bay, scale: 0.72f),
            Ui.Row(
                Ui.Label("트렁크", Theme.Quiet),
                Ui.Bar(out var weightBar, Theme.RestingTab).Grow().Margin(Theme.Gap, 0, Theme.Gap, 0),
                Ui.Label(out var weight, Theme.Heading)).Height(32),
            Ui.Row(Ammunition.All.Select((calibre, i) => Rounds(calibre, out bullets[i]))).Gap(4))
            .Width(PanelWidth).At(Anchor.TopLeft, 24, Theme.TopBar + 24));

        var mgr = new GarageMgr
        {
            parts = parts,
            popupWin = popup,
            truck = truck,
            characters = plan,
            weightTxt = weight,
            weightBar = weightBar,
            bulletTxts = bullets,
            boardingBadge = boardingBadge,
            trunkBadge = trunkBadge,
            exitFace = exitFace,
            checklist = new() { crew = crew, cargo = cargo },
            trunkMgr = trunk,
            boardingMgr = boarding,
        };
        board.Clicked += mgr.OpenCarBoardingWin;
        // On this screen the seats and the cargo bay are shortcuts: a seat opens the same window
        // as the boarding entry, and the bay the same as the trunk entry. Seats are chosen one by
        // one only on the boarding screen.
        foreach (var seat in plan.seats) seat.Object.OnClick(mgr.OpenCarBoardingWin);
        closeBoarding.Clicked += mgr.CloseCarBoardingWin;
        load.Clicked += mgr.OpenTrunkWin;
        bay.OnClick(mgr.OpenTrunkWin);
        closeTrunk.Clicked += mgr.CloseTrunkWin;
        leave.Clicked += mgr.ExitBunker;
        closePopup.Clicked += mgr.ClosePopup;
        truck.left.Clicked += mgr.PreviousButton;
        truck.right.Clicked += mgr.NextButton;
        // The returned manager carries the whole window as its Object.
        return window.Add(mgr);
    }

    static SceneObject Rounds(Ammunition calibre, out Label count) =>
        Ui.Column(Theme.Well, Ui.Label(calibre.Label, Theme.Small.Centered), Ui.Label(out count, Theme.Strong.Centered))
            .Pad(0).Gap(0).Justify(Align.Center).Height(54).Grow();

    /// <summary>
    /// Both marks are built into the row, and the line keeps a reference to each, so that its state
    /// can be shown by switching them instead of rebuilding the row.
    /// </summary>
    static SceneObject Check(out ChecklistLine line)
    {
        var row = Ui.Row(
            Ui.Icon(Icons.Tick, 28, Theme.Health).As(out var met),
            Ui.Icon(Icons.Warning, 28, Theme.Danger).As(out var unmet),
            Ui.Column(Ui.Label(out var figure, Theme.Strong), Ui.Label(out var advice, Theme.Small with { Size = 14 }))
                .Gap(2).Grow());
        line = new() { metMark = met, unmetMark = unmet, figure = figure, advice = advice };
        return row.Gap(12);
    }
}
