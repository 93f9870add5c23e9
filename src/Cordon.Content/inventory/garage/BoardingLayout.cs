/*
 * Builds the screen where crew members are seated in a truck, and connects its controls to a
 * BoardingMgr. The waiting crew are on the left; the truck chooser, seat plan and boarding buttons
 * are on the right, with the truck list as a pop-up on top. The order matters: the layout calls
 * hand out the controls, the manager is made from them, and only then can its methods be attached
 * as handlers.
 */
namespace Cordon.Content;

static class BoardingLayout
{
    const float ListWidth = 400;

    public static BoardingMgr Build(out Button back)
    {
        var page = FacilityLayout.Page(out back,
            Ui.Panel(
                Ui.Row(Ui.Icon(Icons.Person, 22, Theme.QuietInk), Ui.Label("대기 중인 대원", Theme.Heading)).Height(36),
                Ui.Stack(
                    Ui.List(out var cards),
                    Ui.Hint(Icons.Mug, "대원이 없습니다. 선술집에서 고용하세요.").As(out var nobodyHired),
                    Ui.Hint(Icons.Tick, "모두 탔습니다. 뒤로 가서 출발하세요.").As(out var everybodySeated)).Grow()).Width(ListWidth),
            Ui.Panel(
                Ui.Row(
                    TruckLayout.Chooser(out var truck, out var picture).Grow(),
                    picture.Size(144, 88),
                    Ui.Button(out var openList, "차량 목록", Icons.Truck)).Gap(Theme.Margin),
                Ui.Stack(SeatPlanLayout.InTruck(out var plan)).Grow(),
                Ui.Row(
                    Ui.Column(
                        Ui.Label("대원 카드를 빈 좌석으로 끌어다 놓으세요.", Theme.Strong),
                        Ui.Label("좌석과 대원을 차례로 누르고 '탑승'을 눌러도 됩니다.", Theme.Quiet)).Gap(4).Justify(Align.Center).Grow(),
                    Ui.Button(out var getOff, "하차").Size(136, 52),
                    Ui.MainButton(out var getIn, "탑승").Size(168, 52))).Grow());
        var list = TruckLayout.List("이 목록을 닫으면 타고 있던 대원이 모두 내립니다.", out var closeList);

        // The manager receives Card as a template to call, so no crew cards exist yet when this
        // method returns.
        var mgr = new BoardingMgr
        {
            ListContent = cards,
            characterPrefab = new("BoardingCard", Card),
            nobodyHired = nobodyHired,
            everybodySeated = everybodySeated,
            plan = plan,
            getInButton = getIn,
            getOffButton = getOff,
            truck = truck,
            carListPopup = list,
        };
        // Seat numbers start at 1, but SelectSeat takes a zero-based index while ItemSlot keeps
        // the number itself. Seat 1 therefore gives SelectSeat(0) and seatNum 1; keep the two
        // conventions apart when changing either.
        foreach (var seat in plan.seats)
        {
            seat.Object.OnClick(() => mgr.SelectSeat(seat.number - 1))
                .Add(new ItemSlot { seatNum = seat.number, boardingMgr = mgr });
            // The portrait's UiGroup is also given to its SeatDragDrop, so the drag code acts on
            // the portrait and not on the whole seat.
            seat.portrait.Object.With(out var group, new UiGroup()).Add(new SeatDragDrop { canvasGroup = group });
        }
        getIn.Clicked += mgr.GetInTheCar;
        getOff.Clicked += mgr.GetOffTheCar;
        truck.left.Clicked += mgr.PreviousButton;
        truck.right.Clicked += mgr.NextButton;
        openList.Clicked += mgr.OpenCarListPopup;
        closeList.Clicked += mgr.CloseCarListPopup;
        // The list comes second in the stack so that it covers the page. Add returns the component
        // it attaches, so the caller gets the manager and reaches this tree through its Object.
        return Ui.Stack(page, list.Object).Named("Boarding").Add(mgr);
    }

    /// <summary>
    /// The group and the drag component are created before the BoardingCard, which needs a
    /// reference to the latter.
    /// </summary>
    static SceneObject Card() =>
        Ui.Row(Theme.Card,
            Ui.Portrait(out var face, 72),
            Ui.Column(
                Ui.Label(out var name, Theme.Heading),
                Ui.Label(out var detail, Theme.Quiet),
                Ui.Bar(out var health, Theme.Health)).Gap(4).Justify(Align.Center).Grow(),
            Ui.Icon(GarageArt.Grip, 20, Theme.QuietInk))
        .Gap(12).Tintable(out var background).Clickable(out var button)
        .With(out var group, new UiGroup())
        .With(out var dragDrop, new DragDrop { canvasGroup = group })
        .With(new BoardingCard
        {
            button = button,
            dragDrop = dragDrop,
            background = background,
            portrait = face,
            nameTxt = name,
            detailTxt = detail,
            health = health,
        });
}
