/*
 * These tests drive the garage's main window and its boarding and trunk windows, which share one
 * current truck, one seat map and one trunk. Passengers are seated and cargo is moved in the inner
 * windows, and the main window then decides whether the truck may leave. Much of the checking sets
 * the screen against the saved file, and Occupants also compares each shown seat with the roster.
 * The numbers lean on the load limits named in GarageFixture and on a round weighing 1, so a count
 * of rounds is also their weight.
 */
namespace Cordon.Tests;

public sealed class GarageTests : GarageFixture
{
    [Fact]
    public void LeavingNeedsAPassengerAndALoadWithinTheLimit()
    {
        // The starter truck carries 300, so 301 rounds are one too many. The boarding badge is on
        // because nobody is seated, and the trunk badge is off because the trunk is not empty.
        Enter(() => Campaign.Trunk.Add(Round, 301));
        Assert.Equal((true, false), (Garage.boardingBadge.Active, Garage.trunkBadge.Active));
        // Both conditions fail here, and the missing passenger is the one reported.
        player.Press("출발");
        Assert.True(player.Sees("탑승한 대원이 없습니다"));
        player.Press("확인");

        player.SeatSquad();
        player.Press("출발");
        // The wait gives a departure time to happen, so that still being in the bunker with exit
        // number 0 proves the refusal.
        player.Wait(1);
        Assert.Equal((SceneNames.Bunker, 0), (player.SceneName, SavedFile.bunkerExitNum));
        Assert.Equal((false, false), (Garage.popupWin.Active, Garage.boardingBadge.Active));
        Assert.True(player.Sees("탑승 4/4") && player.Sees("너무 무겁습니다"));

        player.Press("트렁크");
        Assert.Equal(Color.Red, Trunk.truckList.load.Color);
        // One round fewer makes 300/300: a load equal to the limit is allowed.
        player.MoveCargo(Trunk.truckList, Round, 1);
        Assert.Equal(Color.Black, Trunk.truckList.load.Color);
        player.GoBack();
        Assert.Equal("300/300", Garage.weightTxt.Text);
        Assert.Equal(["300", "0", "0", "0", "0"], Rounds(Garage.bulletTxts));
        player.Depart();
        Assert.Equal(1, SavedFile.bunkerExitNum);
    }

    // Faded, the way out still takes the press, so that an empty truck is still told who is missing.
    [Fact]
    public void AnOverloadedTruckLooksUnableToLeaveWhileItsLoadIsOverTheLimit()
    {
        // The 250 rounds fit the starter's limit of 300 but not the ambulance's 220, so changing
        // the truck alone turns the same cargo into an overload.
        Enter(() =>
        {
            Own(Ambulance);
            Campaign.Trunk.Add(Round, 250);
        });
        Assert.False(player.LooksDimmed("출발"));
        player.Press("다음 차량");
        Assert.True(player.LooksDimmed("출발"));
        player.Press("출발");
        Assert.True(player.Sees("탑승한 대원이 없습니다"));
        player.Press("확인");

        player.SeatSquad();
        Assert.True(player.LooksDimmed("출발"));
        Assert.True(player.Sees("너무 무겁습니다. 짐을 내리세요"));
        player.Press("출발");
        player.Wait(1);
        Assert.Equal((SceneNames.Bunker, 0), (player.SceneName, SavedFile.bunkerExitNum));

        player.Press("트렁크");
        // 250 - 30 = 220, exactly the ambulance's limit, which is enough to restore the button.
        player.MoveCargo(Trunk.truckList, Round, 30);
        player.GoBack();
        Assert.False(player.LooksDimmed("출발"));
        Assert.True(player.Sees("적재 한도 이내입니다"));
        player.Depart();
    }

    [Fact]
    public void TheArrowsStepInTheOrderOfTheRecordsAndUnseatEverybody()
    {
        // The ambulance is added before the camper, yet the arrows run camper, starter, ambulance:
        // the order in which trucks were gained does not count.
        Enter(() => Own(Ambulance, Camper));
        Assert.True(Garage.trunkBadge.Active);
        player.SeatSquad();
        Assert.Equal([0, 1, 2, 3], Occupants(Garage.characters));

        player.Press("이전 차량");
        Assert.Equal((Camper, "캠핑카"), (SavedFile.currentCar, Garage.truck.carNameTxt.Text));
        // The camper has five seats to the starter's four, so five empty places are expected after
        // the change.
        Assert.Equal([-1, -1, -1, -1, -1], Occupants(Garage.characters));
        Assert.True(Garage.boardingBadge.Active);
        Assert.False(player.CanPress("이전 차량"));

        player.Press("대원 탑승");
        // Everybody unseated by the arrow must be waiting again, the fifth mercenary who had found
        // no seat included.
        Assert.Equal(5, Boarding.characters.Count);
        player.Press("다음 차량");
        player.Press("다음 차량");
        Assert.Equal((Ambulance, "구급차"), (SavedFile.currentCar, Boarding.truck.carNameTxt.Text));
        Assert.False(player.CanPress("다음 차량"));
    }

    [Fact]
    public void ATruckPickedFromTheListBecomesCurrentWithItsFirstPassengerAndStopsWithItsLast()
    {
        Enter(() => Own(Bus, Ambulance));
        player.SeatSquad();
        player.Press("대원 탑승");
        player.Press("차량 목록");
        player.Press("구급차");
        player.Press("확인");
        Assert.Equal([-1, -1, -1, -1, -1], Occupants(Boarding.plan));
        // A pick from the list unseats the squad but makes no truck current while nobody is
        // aboard, unlike the arrows, which save the new truck at once. The main window shows the
        // bus meanwhile.
        Assert.Equal((null, "호송 버스"), (SavedFile.currentCar, Garage.truck.carNameTxt.Text));

        // Roster key 2 goes to seat index 4, captioned as seat 5. This first passenger is what
        // makes the picked ambulance current.
        player.DragToSeat(2, 4);
        Assert.Equal((Ambulance, "구급차"), (SavedFile.currentCar, Garage.truck.carNameTxt.Text));

        player.Press("좌석 5");
        player.Press("하차");
        Assert.Null(SavedFile.currentCar);
        player.GoBack();
        player.Press("트렁크");
        // With the last passenger out no truck is current, and the trunk window goes by the bus's
        // limit of 400, not the ambulance's 220.
        Assert.Equal("0/400", Trunk.truckList.load.Text);
    }

    [Fact]
    public void AfterAChangeOfTruckTheChecklistAndTheExitGoByTheNewTrucksLimit()
    {
        Enter(() =>
        {
            Own(Ambulance);
            Campaign.Trunk.Add(Round, 250);
        });
        // The load stays at 250 while the limit drops from 300 to 220, so the weight text, the
        // checklist and the exit must all be worked out anew.
        player.Press("다음 차량");
        player.SeatSquad();
        Assert.Equal("250/220", Garage.weightTxt.Text);
        Assert.True(player.Sees("적재 250/220") && player.Sees("너무 무겁습니다"));
        Assert.False(Garage.checklist.cargo.metMark.Active);
        player.Press("출발");
        player.Wait(1);
        Assert.Equal((SceneNames.Bunker, 0), (player.SceneName, SavedFile.bunkerExitNum));

        player.Press("이전 차량");
        // The arrow emptied the seats again, so the squad has to board before the truck can leave.
        player.SeatSquad();
        Assert.True(player.Sees("적재 250/300") && player.Sees("적재 한도 이내입니다"));
        player.Depart();
    }

    [Fact]
    public void TransfersMayFillEitherSideExactly()
    {
        // The storage starts at 800, above its own limit of 500. That lets one move of 300 bring
        // both sides exactly to their limits.
        Enter(() => Store((Round, 500), ("BUL_0001", 300)));
        // 301 is over the trunk's 300, and the move is refused whole: not even the part that would
        // fit is loaded.
        player.LoadTrunk((Round, 301));
        Assert.True(Campaign.Trunk.IsEmpty);
        player.Press("트렁크");
        player.MoveCargo(Trunk.storageList, Round, 300);
        Assert.Equal(["5.56탄 300 300 4200"], Lines(Trunk.truckList));
        Assert.Equal(("300/300", "500/500"), (Trunk.truckList.load.Text, Trunk.storageList.load.Text));
        Assert.Equal(["200", "0", "0", "0", "300"], Rounds(player.Hub.bulletTxts));
        Assert.True(Campaign.ableToExit);

        // The storage is full at 500/500, so even one round cannot come back and the trunk keeps
        // its 300.
        player.MoveCargo(Trunk.truckList, Round, 1);
        Assert.Equal(300, Campaign.Trunk.Count(Round));
        AssertSaved();
    }

    [Fact]
    public void RandomLoadingAndSeatingLoseNothingAndReloadAsShown()
    {
        (string Id, int Count)[] goods = [(Round, 260), ("BUL_0001", 90), ("WEP_0015", 4), ("CON_0003", 12), ("DROP_0001", 5)];
        Enter(() =>
        {
            Own(Bus, Ambulance);
            Store(goods);
        });
        // The fixed seed makes the same presses come in the same order on each run, so a failure
        // can be repeated.
        var random = new Random(7);
        for (int round = 0; round < 12; round++)
        {
            // At either end of the truck order one arrow cannot be pressed, and that round simply
            // keeps its truck.
            if (random.GetItems(["이전 차량", "다음 차량"], 1)[0] is var arrow && player.CanPress(arrow)) player.Press(arrow);
            player.Press("대원 탑승");
            for (int i = 0; i < 12; i++)
            {
                PressAtRandom(random);
                var seated = Occupants(Boarding.plan).Where(key => key >= 0);
                // Seated and waiting keys together must be 0 to 4 with none missing or doubled,
                // whatever was pressed.
                Assert.Equal([0, 1, 2, 3, 4], seated.Concat(Boarding.characters.Keys).Order());
                AssertSaved();
            }
            player.GoBack();
            player.Press("트렁크");
            for (int i = 0; i < 5; i++)
            {
                // About one move in three unloads, and only when the trunk has something, since a
                // row is picked from the list next.
                bool unload = random.Next(3) == 0 && !Campaign.Trunk.IsEmpty;
                var list = unload ? Trunk.truckList : Trunk.storageList;
                var stack = list.Rows[random.Next(list.Rows.Count)].Stack;
                player.MoveCargo(list, stack.Item.Id, random.Next(stack.Count) + 1);
                // A move may be carried out or refused at a limit. In both cases trunk and storage
                // together must still hold the starting count of each kind.
                Assert.All(goods, good =>
                    Assert.Equal(good.Count, Campaign.Trunk.Count(good.Id) + Campaign.Storage.Count(good.Id)));
                AssertSaved();
            }
            player.GoBack();

            // The text is captured before the relaunch, so the comparison shows that the save
            // alone restores truck, seats, trunk and storage.
            string[] shown = Shown();
            player.Relaunch(SceneNames.Bunker);
            player.Enter(BunkerKinds.Garage);
            Assert.Equal(shown, Shown());
        }

        string[] Shown() =>
        [
            Garage.truck.carNameTxt.Text, Garage.weightTxt.Text, string.Join(' ', Occupants(Garage.characters)),
            .. Lines(Trunk.truckList), .. Lines(Trunk.storageList),
        ];
    }

    void PressAtRandom(Random random)
    {
        int seat = random.Next(Boarding.seats.Count(shown => shown.Active));
        int[] waiting = [.. Boarding.characters.Keys];
        // The key is null once everybody is seated, which rules out the two cases that need a
        // waiting mercenary.
        int? key = waiting.Length > 0 ? waiting[random.Next(waiting.Length)] : null;
        // Guards keep the choice to presses that are possible. A 2 tries boarding, then getting
        // off; a 3 tries only boarding. A 4, or a case whose condition fails, presses the chosen
        // seat.
        switch (random.Next(5), key)
        {
            case (0, { } dragged): player.DragToSeat(dragged, seat); break;
            case (1, { } pressed): player.Press(Boarding.characters[pressed]); break;
            case (2 or 3, _) when player.CanPress("탑승"): player.Press("탑승"); break;
            case (2, _) when player.CanPress("하차"): player.Press("하차"); break;
            default: player.Press(Boarding.seats[seat]); break;
        }
    }
}
