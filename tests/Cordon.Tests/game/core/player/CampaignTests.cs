/*
 * Drives a campaign through hiring, bags, transfers, equipment, seats and the return from an
 * expedition, and checks that the runtime side and saveData stay in step. The runtime side is the
 * squad, seats and containers; saveData holds the flat lists that are written to disk. Single
 * tests fix exact outcomes, often across a Relaunch, which rebuilds the campaign from the disk.
 * The property test near the end plays random actions through Act and compares Describe before and
 * after a reload. Campaign is shared static state, so the actions have to run one after another.
 */
using CsCheck;
using Slot = Cordon.Game.WeaponStats.WeaponType;

namespace Cordon.Tests;

public sealed class CampaignTests : CampaignFixture
{
    /// <summary>
    /// The order matters: the first three are weapons, and tests slice or index them as such. The
    /// other four cover the remaining two kinds of item.
    /// </summary>
    static readonly string[] Goods = ["WEP_0003", "WEP_0013", "WEP_0021", "CON_0001", "CON_0017", "BUL_0002", "DROP_0003"];

    [Fact]
    public void AHireBelowTheStoredCountAddsNobodyButSaves()
    {
        Preferences.Set("SquadNum", 3);
        // The number is compared with the stored SquadNum: 2 lies below 3, so no one joins, though
        // the file is written. In the next call 3 matches and one fighter is added.
        Campaign.AddCharacter(2, CharacterStats.Roll());
        Assert.Empty(Campaign.currentSquad);
        Assert.True(Disk.Exists(SavePath));

        Campaign.AddCharacter(3, CharacterStats.Roll());
        Assert.Single(Campaign.currentSquad);
    }

    [Fact]
    public void BagRangesShiftWithTheLinesBeforeThem()
    {
        // The bags lie end to end in one list, and each fighter has a range whose end is
        // exclusive. An empty bag, like the second one here, has both ends equal to where its
        // neighbour starts.
        Campaign.AddCharacter(3);
        foreach (string id in Goods[..3]) BagOf(2).Add(id, 1);
        foreach (string id in Goods[..2]) BagOf(0).Add(id, 1);
        // WEP_0003 already has a line in this bag, so only its count rises to 5 and no range
        // moves.
        BagOf(0).Add(Goods[0], 4);
        Assert.Equal([(0, 2), (2, 2), (2, 5)], Ranges());

        // A new line in the first bag pushes the later ranges up by one: (2, 2) becomes (3, 3) and
        // (2, 5) becomes (3, 6).
        BagOf(0).Add(Goods[2], 7);
        Assert.Equal([(0, 3), (3, 3), (3, 6)], Ranges());
        Assert.Equal([5, 1, 7, 1, 1, 1], Campaign.saveData.bagEquippableNumList);

        // Taking the whole count removes the line itself, so the ranges go back to where they
        // were.
        BagOf(0).Remove(Goods[2], 7);
        Assert.Equal([(0, 2), (2, 2), (2, 5)], Ranges());
        // Removing the fighter takes his two lines out as well, so the last range moves from (2,
        // 5) to (0, 3).
        Campaign.RemoveCharacter(0);
        Assert.Equal([(0, 0), (0, 3)], Ranges());

        static IEnumerable<(int, int)> Ranges() =>
            Campaign.saveData.bagEquippableFirstIndex.Zip(Campaign.saveData.bagEquippableLastIndex);
    }

    [Fact]
    public void ATransferMayFillAContainerExactlyAndWritesNoFile()
    {
        Campaign.AddCharacter(1);
        string file = SaveText;
        var (bag, storage) = (BagOf(0), Campaign.Storage);

        // The refusals come in turn from a count of zero, from asking for 2 where the storage
        // holds 1, and from one round more than the bag can bear. None may change anything, or the
        // totals below would be off.
        Assert.False(storage.TryMoveTo(bag, "BUL_0001", 0));
        Assert.False(storage.TryMoveTo(bag, "CON_0017", 2));
        Assert.False(storage.TryMoveTo(bag, "BUL_0001", bag.Capacity + 1));
        Assert.True(storage.TryMoveTo(bag, "BUL_0001", bag.Capacity));
        Assert.False(storage.TryMoveTo(bag, "BUL_0002", 1));

        Assert.Equal([0, 0, 0, 0, bag.Capacity], bag.AmmunitionTotals);
        Assert.Equal(50 - bag.Capacity, Campaign.currentOtherItemsNum["BUL_0001"]);
        // A transfer lives in memory until something saves, so the file is still the one written
        // by the hire.
        Assert.Equal(file, SaveText);
    }

    [Fact]
    public void EquippingSwapsWithTheContainerAndRespectsTheClass()
    {
        var sniper = Recruit("CHAR_0003");
        Campaign.AddCharacter(0, sniper);
        foreach (string id in new[] { "WEP_0013", "WEP_0021", "WEP_0023" }) Campaign.Storage.Add(id, 1);

        Assert.True(Campaign.Equip(sniper, Slot.Main, "WEP_0021", Campaign.Storage));
        // The sniper may not carry WEP_0013. The refusal must leave both the weapon in hand and
        // the storage as they were.
        Assert.False(Campaign.Equip(sniper, Slot.Main, "WEP_0013", Campaign.Storage));
        Assert.True(Campaign.Equip(sniper, Slot.Main, "WEP_0023", Campaign.Storage));

        Assert.Equal(["WEP_0023"], Campaign.saveData.mainWeapon);
        // WEP_0021 is back in the storage because the swap returned it, and WEP_0013 never left.
        Assert.Equal(["WEP_0013", "WEP_0021"], Campaign.currentEquippables.Keys);

        // A weapon that the line could not take back would be lost, so it stays in hand.
        Campaign.Storage.Add("WEP_0023", Limits.CountMax);
        // Swapping would return WEP_0023 to a line already at CountMax. Disarming fails for the
        // same reason.
        Assert.False(Campaign.Equip(sniper, Slot.Main, "WEP_0021", Campaign.Storage));
        Assert.False(Campaign.Disarm(sniper, Slot.Main, Campaign.Storage));
        Assert.Equal(["WEP_0023"], Campaign.saveData.mainWeapon);
        Assert.Equal(Limits.CountMax, Campaign.Storage.Count("WEP_0023"));
    }

    [Fact]
    public void ASeatHoldsOnePassengerAndAnEmptyTruckIsNotCurrent()
    {
        Campaign.AddCharacter(2);
        Campaign.saveData.AddTruck("TRU_0002");
        // Fighter 0 first takes seat 0 and then moves to seat 2, where fighter 1 replaces him. In
        // boarding, -1 stands for no seat.
        Campaign.Seat(0, 0, "TRU_0004");
        Campaign.Seat(0, 2, "TRU_0004");
        Campaign.Seat(1, 2, "TRU_0004");
        Assert.Equal([-1, 2], Campaign.saveData.boarding);
        Assert.Equal("TRU_0004", Campaign.CurrentTruck.id);

        Campaign.Unseat(1);
        Assert.Null(Campaign.saveData.currentCar);
        // With nobody aboard no truck is current, yet the trunk still needs a capacity and takes
        // it from TRU_0002, the other truck owned.
        Assert.Equal(Records.truckList["TRU_0002"].weight, Campaign.Trunk.Capacity);
    }

    [Fact]
    public void ComingHomeSavesTheSurvivorsAndRemovesTheDead()
    {
        Campaign.AddCharacter(4);
        // Seats run against the keys, so fighter 2 sits in seat 1. This way a mix-up of key and
        // seat shows after the renumbering.
        for (int key = 0; key < 4; key++) Campaign.Seat(key, 3 - key, "TRU_0004");
        BagOf(1).Add("CON_0001", 1);
        BagOf(2).Add("CON_0002", 2);
        var survivor = Campaign.battleSquad[0] = Campaign.currentSquad[2];
        // An award of the amount the level needs plus 9 gives level 2 with 9 left over.
        survivor.GetExp(survivor.totalExp + 9);
        (survivor.currentHp, survivor.virusPenalty["I"].penaltyLevel, survivor.virusPenalty["I"].resistGauge) = (3, 2, 8);
        // The two dead differ: fighter 1 is already gone from the squad, as a battle leaves it,
        // while fighter 3 is still listed with no health. The return must drop both.
        Kill(1);
        Campaign.currentSquad[3].currentHp = 0;

        Campaign.ReturnFromExpedition();

        // The survivors close ranks, so the former fighter 2 gets key 1 and saveId 1. His
        // resistance is checked before the relaunch because the save has no member for it.
        Assert.Equal([0, 1], Campaign.currentSquad.Keys);
        Assert.Equal((1, 8), (survivor.saveId, Campaign.currentSquad[1].virusPenalty["I"].resistGauge));
        Assert.Empty(Campaign.battleSquad);

        Relaunch();
        var back = Campaign.currentSquad[Campaign.boardingSquad[1]];
        // Seats follow their people through the renumbering: fighter 0 keeps seat 3 and the
        // survivor, now 1, keeps seat 1.
        Assert.Equal([3, 1], Campaign.saveData.boarding);
        Assert.Equal((3, 2, 9, 2), (back.currentHp, back.level, back.currentExp, back.virusPenalty["I"].penaltyLevel));
        Assert.Equal(new("CON_0002", 2), Assert.Single(back.bag));

        // The battle squad is empty by now, so a second return has nothing to bring home and must
        // not write a file.
        Disk.Contents.Clear();
        Campaign.ReturnFromExpedition();
        Assert.Empty(Disk.Contents);
    }

    // Each award may pass the bound of a save, and the rest after a level carries, yet nothing kept may pass it.
    [Theory]
    [InlineData(new[] { Limits.StatMax, Limits.StatMax }, 3)]
    [InlineData(new[] { int.MaxValue }, 2)]
    [InlineData(new[] { 5, -9 }, 1)]
    public void ExperienceIsKeptWithinTheSavesBoundsAndTheSaveWithIt(int[] awards, int level)
    {
        Campaign.AddCharacter(1);
        var veteran = Campaign.currentSquad[0];
        foreach (int exp in awards) veteran.GetExp(exp);
        // One award raises the level by one at most, and the gauge is bounded before the level's
        // cost is taken off. After the last level-up the rest is therefore StatMax less the cost
        // of the level just left. A negative total ends at 0.
        int rest = level == 1 ? 0 : Limits.StatMax - Records.GetCharacterExp($"EXP_{level - 1}").totalExp;
        Assert.Equal((level, rest), (veteran.level, veteran.currentExp));

        Campaign.ReturnFromExpedition();
        Relaunch();
        Assert.Equal([(level, rest)], Campaign.currentSquad.Values.Select(stats => (stats.level, stats.currentExp)));
        // A notice would mean that the file was judged damaged and set aside.
        Assert.Empty(TakeNotices());
    }

    /// <summary>
    /// Actions 6 to 11 all fall into the default branch of Act, so about half of those drawn are
    /// transfers. The save is checked after every action, which ties a broken rule to the step that
    /// caused it. A single thread is required because the samples share one campaign.
    /// </summary>
    [Fact]
    public void AnySequenceOfActionsKeepsTheSaveSoundAndReloadsTheSame() =>
        Gen.Select(Gen.Int[0, 11], Gen.Int[0, 99], Gen.Int[0, 99], Gen.Int[0, 99]).Array[1, 80].Sample(actions =>
        {
            Disk.Contents.Clear();
            Relaunch();
            Campaign.AddCharacter(3);
            foreach (string id in Goods) Campaign.Storage.Add(id, 5);
            foreach (var (action, a, b, c) in actions)
            {
                Act(action, a, b, c);
                Assert.Empty(SaveCheck.Problems(Campaign.saveData));
            }
            // Transfers do not write, so without this save the reload could show an older state.
            Campaign.Save();
            var before = Describe();
            Relaunch();
            Assert.Equal(before, Describe());
        }, iter: 60, threads: 1);

    static Bag BagOf(int key) => Campaign.BagOf(Campaign.currentSquad[key]);

    static List<ItemContainer> Containers() => [Campaign.Storage, Campaign.Trunk, .. Campaign.currentSquad.Keys.Select(BagOf)];

    /// <summary>What the battle does to the roster.</summary>
    static void Kill(int key)
    {
        // Seat and squad entry go together, but saveData keeps the fighter's rows until
        // ReturnFromExpedition removes them.
        Campaign.currentSquad.Remove(key);
        if (Campaign.SeatOf(key) is { } seat) Campaign.boardingSquad.Remove(seat);
    }

    static void Act(int action, int a, int b, int c)
    {
        // With an empty squad the remainder below would divide by zero, so any action then becomes
        // a hire.
        if (action == 0 || Campaign.currentSquad.Count == 0)
        {
            Campaign.AddCharacter(Preferences.GetInt("SquadNum"), CharacterStats.Roll());
            return;
        }
        // Relies on the keys running from 0 without gaps, which is why the branches that remove
        // someone end with a refresh or a return.
        int key = a % Campaign.currentSquad.Count;
        var someone = Campaign.currentSquad[key];
        switch (action)
        {
            case 1:
                Campaign.RemoveCharacter(key);
                Campaign.RefreshCurrentSquad();
                break;
            case 2:
                someone.GetExp(b * 3);
                someone.virusPenalty[Viruses.Letters[c % 5]].Calculation(b, 1, 1);
                // The victim may be the fighter just rewarded, or the last one left, after which
                // the next action hires.
                Kill(b % Campaign.currentSquad.Count);
                Campaign.ReturnFromExpedition();
                break;
            case 3: Campaign.Seat(key, b % 4, "TRU_0004"); break;
            case 4: Campaign.Unseat(key); break;
            // The result is ignored, since a refusal by class or stock is as valid as a swap.
            case 5: Campaign.Equip(someone, (Slot)(b % 2), Goods[c % 3], Campaign.Storage); break;
            default:
                var all = Containers();
                string id = Goods[c % Goods.Length];
                int total = all.Sum(container => container.Count(id));
                // If no container holds the item, the storage stands in, so the remainder below
                // has a divisor of at least 1 and the move is simply refused.
                var from = all.Where(container => container.Count(id) > 0).DefaultIfEmpty(all[0]).ToList();
                from[a % from.Count].TryMoveTo(all[b % all.Count], id, 1 + c % 3);
                // Holds for a refused move and for one whose source and target are the same
                // container, so items are neither made nor lost.
                Assert.Equal(total, all.Sum(container => container.Count(id)));
                break;
        }
    }

    /// <summary>The runtime side of the campaign. A bag's order is not kept, since the save sorts it by kind.</summary>
    static List<object> Describe() =>
    [
        .. Campaign.Storage.Stacks.Concat(Campaign.Trunk.Stacks).Select(stack => (stack.Item.Id, stack.Count)),
        .. Campaign.boardingSquad.OrderBy(seat => seat.Key),
        .. Campaign.currentSquad.Select(entry => (entry.Key, entry.Value.saveId)),
        .. Campaign.currentSquad.Values.Select(s => (
            s.characterName, s.Name, s.currentHp, s.MaxHp, s.Weight, s.level, s.currentExp, s.totalExp, s.movePoint,
            s.avoidRate, s.accuracy, s.critRate, s.critResistRate, s.weapon.mainWeapon?.id, s.weapon.subWeapon?.id,
            string.Concat(s.virusPenalty.Values.Select(p => (p.penaltyLevel, p.penaltyGauge))),
            string.Concat(s.bag.OrderBy(line => line.Key)))),
    ];
}
