/*
 * Makes random visits to the store, a bag and the equipment window while keeping a ledger of what
 * the player should own. The fields goods and money hold the expected totals; only trades change
 * them, as packing and arming just move things about. After each action the ledger must equal
 * Owned, which counts the weapons in hand, the bags and the storage. After each visit the game is
 * relaunched from its save and must show the same texts and lists again.
 */
namespace Cordon.Tests;

/// <summary>Random trades, transfers and changes of weapon, made through the windows.</summary>
public sealed class ConservationTests : ItemsFixture
{
    /// <summary>
    /// The three kinds of visit take turns, so 24 visits give each window 8 of them and 32 actions.
    /// </summary>
    const int Mercenaries = 3, Visits = 24, ActionsPerVisit = 4;

    Random dice = null!;
    Dictionary<string, int> goods = [];
    int money;

    /// <summary>All that the player owns, wherever it is.</summary>
    static Dictionary<string, int> Owned => Campaign.currentSquad.Values
        .SelectMany(stats => new[] { stats.weapon.mainWeapon, stats.weapon.subWeapon }.OfType<Weapon>()
            .Select(weapon => new ItemStack(Item.Of(weapon.id), 1)).Concat(Campaign.BagOf(stats).Stacks))
        .Concat(Campaign.Storage.Stacks)
        .AggregateBy(stack => stack.Item.Id, 0, (sum, stack) => sum + stack.Count).ToDictionary();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingAppearsOrVanishesAndTheFileFollowsTheScreen(int seed)
    {
        // The seed drives these choices as well as the game, so a failing case can be repeated.
        dice = new(seed);
        Start(() =>
        {
            Campaign.AddCharacter(Mercenaries);
            Campaign.saveData.money = 4000;
            Store(("BUL_0004", 390), ("CON_0007", 6), ("CON_0001", 9), ("DROP_0003", 4));
            Store(("WEP_0003", 2), ("WEP_0004", 1), ("WEP_0008", 1), ("WEP_0010", 2), ("WEP_0013", 1), ("WEP_0021", 1));
        }, seed);
        (goods, money) = (Owned, Campaign.saveData.money);

        for (int visit = 0; visit < Visits; visit++)
        {
            int key = dice.Next(Mercenaries);
            // Calling open shows the window and returns the action to repeat in it: visit 4 gives
            // 4 % 3 = 1, a bag. It is called again after the relaunch with the same key, so both
            // screens are of the same mercenary.
            Func<Action> open = (visit % 3) switch { 0 => Trade, 1 => () => Pack(key), _ => () => Arm(key) };
            var act = open();
            for (int action = 0; action < ActionsPerVisit; action++)
            {
                act();
                // An item that is used up stays in the ledger at 0 but has no stack in Owned, so
                // zeros are left out.
                Assert.Equal(goods.Where(line => line.Value != 0).ToDictionary(), Owned);
                Assert.Equal(money, Campaign.saveData.money);
                AssertSaved();
            }
            var screen = Screenful();
            player.Relaunch(SceneNames.Bunker);
            open();
            Assert.Equal(screen, Screenful());
            player.Leave();
        }
    }

    // Sorted, because a bag lists its items as they were packed, and by kind once it has been loaded.
    List<string> Screenful() => [.. player.Texts.Concat(player.All<ItemList>().SelectMany(Lines)).Order()];

    Action Trade()
    {
        var store = player.OpenStore();
        return () =>
        {
            bool buying = dice.Next(2) == 0;
            if (Choose(buying ? store.storeList : store.storageList) is not var (item, count)) return;
            // Taken before the press, because a purchase that goes through changes the load.
            int load = Campaign.Storage.Load + count * item.Weight;
            player.Press(count == 0 ? "취소" : buying ? "구매" : "판매");
            // A purchase beyond the money or the room is refused as a whole, so the ledger stays
            // as it is.
            if (buying && (count * item.Price > money || load > Campaign.Storage.Capacity)) return;
            goods[item.Id] = goods.GetValueOrDefault(item.Id) + (buying ? count : -count);
            // A sale rounds down per unit and then multiplies: at a price of 15, 15 * 7 / 10 is
            // 10, so 3 units bring 30 and not 31.
            money += count * (buying ? -item.Price : item.Price * 7 / 10);
        };
    }

    Action Pack(int key)
    {
        var bag = player.OpenBag(key);
        return () =>
        {
            if (Choose(dice.Next(3) == 0 ? bag.bagList : bag.storageList) is { } chosen)
                player.Press(chosen.Count == 0 ? "취소" : "옮기기");
            Assert.InRange(Campaign.BagOf(Campaign.currentSquad[key]).Load, 0, 30);
        };
    }

    Action Arm(int key)
    {
        var window = player.OpenEquipment(key);
        return () =>
        {
            player.Press(dice.Next(2) == 0 ? "주무기" : "보조무기");
            // The pattern asks for at least one row, since there is nothing to index in an empty
            // list.
            if (window.scroll.Content.AllBelow<WeaponRow>() is [_, ..] rows)
            {
                var row = rows[dice.Next(rows.Count)];
                player.Press(row);
                player.Press(row.action);
            }
            // The next action starts from the main and sub weapon buttons, so the player first
            // backs out of equipmentWin2 if it is still open.
            if (window.equipmentWin2.Active) player.GoBack();
        };
    }

    // A count of 0 may come up, which the pop-up's button refuses: the player then cancels.
    ItemStack? Choose(ItemList list)
    {
        if (list.Rows.Count == 0) return null;
        var row = list.Rows[dice.Next(list.Rows.Count)];
        // Next leaves out its upper end, hence the + 1: a stack of 6 gives 0 to 6, and one of 390
        // gives 0 to 40.
        int count = dice.Next(Math.Min(row.Stack.Count, 40) + 1);
        player.Choose(row, count);
        return row.Stack with { Count = count };
    }
}
