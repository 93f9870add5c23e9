/*
 * Puts mercenaries on and off a truck's seats in the garage's boarding window, by dragging and by
 * selecting and confirming. Open runs an optional campaign set-up, enters the garage and opens
 * that window. The tests then act through the player and compare two views: Seats, the occupant of
 * each seat in order, and Cards, the mercenaries still in the list. One who boards leaves Cards,
 * and one who gets off comes back at its end.
 */
namespace Cordon.Tests;

public sealed class BoardingTests : GarageFixture
{
    /// <summary>
    /// An empty seat reads -1 and a taken one the squad key, so [-1, -1, 1, -1] has mercenary 1 on
    /// the third seat.
    /// </summary>
    int[] Seats => Occupants(Boarding.plan);

    int[] Cards => [.. Boarding.ListContent.AllBelow<DragDrop>().Select(card => card.characterNum)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardFollowsThePointerOverEverythingAndBoardsWhereItIsDropped(bool finger)
    {
        Open();
        player.UsesFinger = finger;
        var card = Boarding.characters[1].Object.Frame!;
        // The midway check runs while the card is still held: it must be raised and within 1 unit
        // of the target seat's centre.
        player.DragToSeat(1, 2, midway: () =>
        {
            Assert.True(card.Raised);
            Assert.InRange(Vector2.Distance(card.ScreenCenter, Boarding.seats[2].Object.Frame!.ScreenCenter), 0, 1);
        });
        Assert.Equal([-1, -1, 1, -1], Seats);
        Assert.Equal([0, 2, 3, 4], Cards);
        Assert.Equal(Campaign.currentSquad[1].Name[..3], Boarding.seats[2].tagTxt.Text);
    }

    [Fact]
    public void ADropAnywhereButOnAnEmptySeatPutsTheCardBack()
    {
        Open(() => Campaign.Seat(4, 0, Starter));
        var (card, seat) = (Boarding.characters[0].Object.Frame!, Boarding.seats[0]);
        var home = card.ScreenCenter;
        // Two canvas units inside the left edge hit the seat itself and not the portrait on it.
        // That is why this drop selects the occupant, 4, while the other two leave the dragged
        // card 0 selected.
        var seatRim = Screen.FromCanvas(new(seat.Object.Frame!.Box.Left + 2, seat.Object.Frame.Box.MidY));
        (Vector2 Place, int Selected)[] drops =
        [
            (Boarding.characters[2].Object.Frame!.ScreenCenter, 0), (seat.portrait.Frame.ScreenCenter, 0), (seatRim, 4),
        ];
        // The card is back home after each drop, so the next pass can start its drag from the same
        // point.
        foreach (var (place, selected) in drops)
        {
            player.Drag(home, place);
            Assert.Equal([4, -1, -1, -1], Seats);
            Assert.Equal((home, false, selected), (card.ScreenCenter, card.Raised, Boarding.currentIndex));
            Assert.Equal(selected == 0, Boarding.characters[0].background.Color == Color.Red);
        }
    }

    [Fact]
    public void SelectingAndConfirmingBoardsReplacesMovesAndGetsOff()
    {
        Open();
        player.Press(Boarding.characters[0]);
        player.Press("좌석 1");
        player.Press("탑승");
        Assert.Equal([0, -1, -1, -1], Seats);

        // Seat 1 is taken, so confirming card 3 replaces its occupant, and 0 goes to the end of
        // the list. The characters are indexed by mercenary and not by row: index 3 still gives
        // mercenary 3, who is third in the list by now.
        player.Press("좌석 1");
        player.Press(Boarding.characters[3]);
        player.Press("탑승");
        Assert.Equal([3, -1, -1, -1], Seats);
        Assert.Equal([1, 2, 4, 0], Cards);

        // Two seats chosen in turn move the occupant of the first to the second. The emptied seat
        // shows its own number again; labels count from 1, Seats from 0.
        player.Press("좌석 1");
        player.Press("좌석 4");
        player.Press("탑승");
        Assert.Equal([-1, -1, -1, 3], Seats);
        Assert.Equal((Starter, "1"), (SavedFile.currentCar, Boarding.seats[0].tagTxt.Text));

        player.Press("좌석 4");
        player.Press("하차");
        Assert.Equal([-1, -1, -1, -1], Seats);
        Assert.Equal([1, 2, 4, 0, 3], Cards);
    }

    [Fact]
    public void ADraggedPortraitMovesItsMercenaryOnlyIfSelected()
    {
        Open(() => Campaign.Seat(4, 0, Starter));
        var portrait = Boarding.seats[0].portrait.Object;
        // The seat has not been pressed yet, so the same drag that works below leaves 4 where it
        // is.
        player.Drag(portrait, Boarding.seats[3].Object);
        Assert.Equal([4, -1, -1, -1], Seats);

        player.Press("좌석 1");
        player.Drag(portrait, Boarding.seats[3].Object);
        Assert.Equal([-1, -1, -1, 4], Seats);
        Assert.Equal((Vector3.Zero, false), (portrait.LocalPosition, portrait.Frame!.Raised));
    }

    [Fact]
    public void ASquadBackFromTheRoadWearsItsClassOnEverySeat()
    {
        Enter();
        player.SeatSquad();
        player.Depart();
        new Driver(player).DriveHome();
        player.WaitUntil(() => player.SceneName == SceneNames.Bunker, 5);
        player.Enter(BunkerKinds.Garage);

        // Classes are listed by squad key and tags by seat, so the comparison relies on key n
        // sitting on seat n.
        var classes = Enumerable.Range(0, 4).Select(key => Campaign.currentSquad[key].character.name[..3]).ToList();
        Assert.Equal(classes, Tags(Garage.characters));
        player.Press("대원 탑승");
        Assert.Equal(classes, Tags(Boarding.plan));
    }

    /// <summary>
    /// Seats that are inactive, empty or not found by AimAt drop out, which leaves fewer than four
    /// tags and fails the comparison.
    /// </summary>
    List<string> Tags(SeatPlan plan) =>
        [.. plan.seats.Where(seat => seat.Active && seat.IsTaken && player.AimAt(seat.Object) is not null)
            .Select(seat => seat.tagTxt.Text)];

    [Fact]
    public void ADismissedMercenaryLeavesAnEmptySeat()
    {
        Open(() =>
        {
            Campaign.Seat(1, 0, Starter);
            Campaign.Seat(3, 2, Starter);
        });
        player.Leave();
        // Removing 1 shifts the later keys down by one: the former 3 is now 2 and keeps its seat,
        // and the cards are 0, 1 and 3.
        Campaign.RemoveCharacter(1);
        Campaign.RefreshCurrentSquad();
        player.Enter(BunkerKinds.Garage);
        Assert.Equal([-1, -1, 2, -1], Seats);
        Assert.Equal([0, 1, 3], Cards);
    }

    [Fact]
    public void ACardTellsClassLevelAndMainWeapon()
    {
        Open(() =>
        {
            Campaign.SetWeapon(Campaign.currentSquad[0], WeaponStats.WeaponType.Main, null);
            Campaign.SetWeapon(Campaign.currentSquad[1], WeaponStats.WeaponType.Main, Campaign.equippableList["WEP_0015"]);
        });
        Assert.Equal($"{Campaign.currentSquad[0].Name}/LV1/비어있음", Boarding.characters[0].detailTxt.Text);
        Assert.EndsWith($"/LV1/{Item.Of("WEP_0015").StoreName}", Boarding.characters[1].detailTxt.Text);
    }

    void Open(Action? prepare = null)
    {
        Enter(prepare);
        player.Press("대원 탑승");
    }
}
