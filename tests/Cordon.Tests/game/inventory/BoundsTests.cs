/*
 * Brings a campaign to its limits and checks that loading, seating and trading keep it valid. The
 * first two tests start a campaign, alter its save or a seat number, relaunch into the bunker and
 * see whether the save was kept or set aside as an old1 file. The last one runs random trades near
 * the limits within a single running game. In the first and the last, SaveCheck.Problems is the
 * judge: it must find nothing wrong with the campaign in memory, even after a save was turned
 * down.
 */
using CsCheck;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

/// <summary>Saves at and past the bounds of what a campaign may hold, and trading at those bounds.</summary>
public sealed class BoundsTests : ItemsFixture
{
    const string SavePath = "data/PlayerData.json";

    // A candidate of the pub, but for its price.
    const string OneCandidate = "soldierName: ['Tanker'], soldierCharacterName: ['가람'], soldierHp: [10], "
        + "soldierSensitivity: [1], soldierAvoidRate: [1], soldierConcentration: [1], soldierWillPower: [1], "
        + "soldierSightDistance: [5], soldierMainWeapon: ['WEP_0003'], ";

    /// <summary>
    /// Trades pick from these by index, and each is stocked close to the limit before a sample
    /// begins.
    /// </summary>
    static readonly string[] Goods = ["WEP_0003", "CON_0001", "BUL_0002", "DROP_0003"];

    /// <summary>
    /// Some cases sit on either side of a limit: money passes at 999999999 and fails at 1000000000,
    /// a stack passes at 99999 and fails at 100000. Two stacks of 1500000000 add up to 3000000000,
    /// more than an int holds. The bags share one flat list cut by first and last index, the last
    /// being exclusive: first [0, 1] with last [1, 1] gives mercenary 0 the entry 0 and mercenary 1
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("money: 2147483647", false)]
    [InlineData("money: 1000000000", false)]
    [InlineData("money: 999999999", true)]
    [InlineData("bunkerExitNum: 2147483647", false)]
    [InlineData("bunkerExitNum: 4", true)]
    [InlineData("bagOtherItemList: ['BUL_0001'], bagOtherItemNumList: [99999], bagOtherItemFirstIndex: [0, 1], "
        + "bagOtherItemLastIndex: [1, 1]", true)]
    [InlineData("otherItemList: ['BUL_0001'], otherItemNumList: [2147483647]", false)]
    [InlineData("otherItemList: ['BUL_0001', 'BUL_0002'], otherItemNumList: [1500000000, 1500000000]", false)]
    [InlineData("otherItemList: ['BUL_0001', 'BUL_0002'], otherItemNumList: [99999, 99999]", true)]
    [InlineData("truckConsumableList: ['CON_0001'], truckConsumableNumList: [100000]", false)]
    [InlineData("bagOtherItemList: ['BUL_0001'], bagOtherItemNumList: [100000], bagOtherItemFirstIndex: [0, 1], "
        + "bagOtherItemLastIndex: [1, 1]", false)]
    [InlineData("storeItem: ['BUL_0001'], storeItemNum: [2147483647]", false)]
    [InlineData("currentExp: [2147483647, 0]", false)]
    [InlineData("gaugeE: [2147483647, 0]", false)]
    [InlineData("gaugeE: [600, 0], levelE: [5, 0]", true)]
    [InlineData("hp: [1000000, 10], maxHp: [1000000, 10]", false)]
    [InlineData("weight: [10, 2147483647]", false)]
    [InlineData(OneCandidate + "soldierCost: [2147483647], pubReset: false", false)]
    [InlineData(OneCandidate + "soldierCost: [9000], pubReset: false", true)]
    // Candidates of a class or with a weapon that the records have since lost are only dropped.
    [InlineData("soldierName: ['Tanker', 'Ox', 'Healer'], soldierCharacterName: ['가람', '나래', '다온'], "
        + "soldierHp: [10, 10, 10], soldierSensitivity: [1, 1, 1], soldierAvoidRate: [1, 1, 1], soldierConcentration: [1, 1, 1], "
        + "soldierWillPower: [1, 1, 1], soldierSightDistance: [5, 5, 5], soldierMainWeapon: ['WEP_0003', 'WEP_0003', 'GONE'], "
        + "soldierCost: [9000, 9000, 9000], pubReset: false", true)]
    public void TheBunkerStartsWithASaveWithinTheBoundsAndSetsAsideOneBeyondThem(string change, bool kept)
    {
        Start(() => Campaign.AddCharacter(2));
        var save = JObject.Parse(SaveText);
        // The braces around the change make it a JSON object. Its members replace those of the
        // same name and the rest of the save stays as it was, so a list kept per mercenary needs
        // two entries, as in currentExp.
        foreach (var (member, value) in JObject.Parse($"{{{change}}}")) save[member] = value;
        SaveText = save.ToString();

        player.Relaunch(SceneNames.Bunker);
        player.Step(2);

        // A save beyond the bounds is set aside and the game goes on with an empty squad; that
        // fresh campaign has to pass the check below as well.
        Assert.Equal(!kept, player.Disk.Exists("data/PlayerData.old1.json"));
        Assert.Equal(kept ? 2 : 0, Campaign.currentSquad.Count);
        Assert.Empty(SaveCheck.Problems(Campaign.saveData));
        // The upper end leaves out int.MaxValue, so a load clamped there fails just as one that
        // wrapped below zero does.
        Assert.InRange(Campaign.Storage.Load, 0, int.MaxValue - 1);
    }

    // A seat that the current truck lacks is left from a change of truck: the mercenary gets off, and nothing else changes.
    [Theory]
    [InlineData("TRU_0004", 3, 3)]
    [InlineData("TRU_0004", 5, null)]
    [InlineData("TRU_0003", 5, 5)]
    public void ASeatBeyondTheCurrentTruckIsGivenUp(string truck, int seat, int? kept)
    {
        Start(() =>
        {
            Campaign.AddCharacter(2);
            Campaign.saveData.AddTruck("TRU_0003");
            Campaign.Seat(0, 0, truck);
            // The seat number goes straight into the save data, without a call to Campaign.Seat,
            // so it can be one that the truck lacks.
            Campaign.saveData.boarding[1] = seat;
        });
        Campaign.Save();

        player.Relaunch(SceneNames.Bunker);
        player.Step(2);

        Assert.False(player.Disk.Exists("data/PlayerData.old1.json"));
        Assert.Equal((truck, 2, kept), (Campaign.saveData.currentCar, Campaign.currentSquad.Count, Campaign.SeatOf(1)));
        // Mercenary 0 sits on seat 0 in each case, so one is left on board when mercenary 1 gets
        // off.
        Assert.Equal(kept is null ? 1 : 2, Campaign.boardingSquad.Count);
    }

    [Fact]
    public void NoBuySaleOrUpgradeNearTheBoundsWrapsOrBreaksTheSave()
    {
        Start(() => { });
        var store = player.OpenStore();
        BunkerKinds[] facilities = [BunkerKinds.Store, BunkerKinds.Storage, BunkerKinds.Hospital];
        // A trade is a kind from 0 to 4, an index into Goods and a number of units, with both ends
        // of each range included.
        var trade = Gen.Select(Gen.Int[0, 4], Gen.Int[0, Goods.Length - 1], Gen.Int[1, Limits.CountMax]);
        // The samples run on one thread, because they all work on the static Campaign and the same
        // player.
        Gen.Select(Gen.Int[Limits.MoneyMax - 100_000, Limits.MoneyMax], Gen.Int[Limits.CountMax - 50, Limits.CountMax],
            trade.Array[1, 12]).Sample((money, count, trades) =>
        {
            var save = Campaign.saveData;
            // Only money and storage are set anew for a sample; what earlier trades did to the
            // store's offers and the facilities carries over. ToList copies the stacks first, so
            // that removing them does not disturb the loop.
            foreach (var stack in Campaign.Storage.Stacks.ToList()) Campaign.Storage.Remove(stack.Item.Id, stack.Count);
            save.money = money;
            foreach (string id in Goods) Campaign.Storage.Add(id, count);

            foreach (var (kind, good, number) in trades)
            {
                string id = Goods[good];
                int stored = Campaign.Storage.Count(id);
                switch (kind)
                {
                    case 0:
                        store.SelectStorageItem(id);
                        // The number can be far above the stock, so it is capped; once a good has
                        // sold out, stored is 0 and so is the sale.
                        store.Sell(Math.Min(number, stored));
                        break;
                    case 1:
                        int offer = save.storeItemNum.FindIndex(units => units > 0);
                        // This leaves the switch and not the loop, so the checks after the trade
                        // still run.
                        if (offer < 0) break;
                        store.SelectStoreItem(offer);
                        store.popupWin.Step(QuantityStep.AddMax);
                        store.Operation();
                        break;
                    case 2:
                        // Add answers whether the units fit: with CountMax - 50 stored, 50 are
                        // taken and 51 refused.
                        Assert.Equal(stored + number <= Limits.CountMax, Campaign.Storage.Add(id, number));
                        break;
                    case 3:
                        // The sum is taken as a long so that the expected answer cannot wrap
                        // itself.
                        Assert.Equal((long)save.money + number <= Limits.MoneyMax, Campaign.TryEarn(number));
                        break;
                    default:
                        // Four goods map onto three facilities, so 0 and 3 both give the store, as
                        // 3 % 3 is 0.
                        player.Hub.Upgrade(facilities[good % facilities.Length].ToString());
                        break;
                }
                Assert.InRange(save.money, 0, Limits.MoneyMax);
                Assert.All(Campaign.Storage.Stacks, stack => Assert.InRange(stack.Count, 1, Limits.CountMax));
                Assert.InRange(Campaign.Storage.Load, 0, int.MaxValue);
            }
            Assert.Empty(SaveCheck.Problems(save));
            // The file is read back too, because a valid campaign in memory says nothing about
            // what was written.
            Assert.Empty(SaveCheck.Problems(PlayerSaveLoadSystem.Load(Campaign.filePath)));
        }, iter: 40, threads: 1);
    }

    /// <summary>
    /// Reads or replaces the whole save as text on the player's disk. A write does not touch the
    /// running campaign; it counts from the next Relaunch.
    /// </summary>
    string SaveText
    {
        get => System.Text.Encoding.UTF8.GetString(player.Disk.Read(SavePath));
        set => player.Disk.Write(SavePath, System.Text.Encoding.UTF8.GetBytes(value));
    }
}
