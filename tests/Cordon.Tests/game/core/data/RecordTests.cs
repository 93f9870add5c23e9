/*
 * Checks the game's records, both how they are served and whether the shipped content meets the
 * numbers that the rules rely on. The first tests go through Records: one alters what the getters
 * return and looks at the lists behind them, another relaunches the game with one more data file
 * and expects the load to fail. The last test walks the loaded lists, then the facilities, truck
 * and storage of a new campaign. A failure there usually points at the data rather than at the
 * code.
 */
namespace Cordon.Tests;

public sealed class RecordTests : CampaignFixture
{
    [Fact]
    public void GettersHandOutCopies()
    {
        Records.GetVirus("E").virusGauge = -1;
        Records.GetCharacter("CHAR_0001").weapons.Clear();

        // Equivalence alone would also hold if the getter returned the stored object, since -1
        // would then be on both sides. The next check, that the stored gauge is still positive,
        // rules that out.
        Assert.Equivalent(Records.virusList["E"], Records.GetVirus("E"));
        Assert.True(Records.virusList["E"].virusGauge > 0);
        Assert.NotEmpty(Records.characterList["CHAR_0001"].weapons);
        // Viruses are keyed by their letter, so an id in the style of the other records is not
        // found and throws instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => Records.GetVirus("VIR_0001"));
    }

    /// <summary>
    /// Each row is one extra file with a single mistake: an id already taken in the same or another
    /// folder, an unknown or repeated member, a picture or reference that leads nowhere, no id, or
    /// a wrong type.
    /// </summary>
    [Theory]
    [InlineData("Weapons", "[{ 'id': 'WEP_0001' }]", "WEP_0001")]
    [InlineData("Weapons", "[{ 'id': 'CON_0001' }]", "CON_0001")]
    [InlineData("Weapons", "[{ 'id': 'X', 'damage': 3 }]", "damage")]
    [InlineData("Weapons", "[{ 'id': 'X', 'price': 1, 'price': 2 }]", "price")]
    [InlineData("Weapons", "[{ 'id': 'X', 'img': 'Pictures/Nowhere' }]", "Pictures/Nowhere")]
    [InlineData("Weapons", "[{ 'name': 'X' }]", "no key")]
    [InlineData("Characters", "[{ 'id': 'X', 'skillB': ['PRO_0099'] }]", "PRO_0099")]
    [InlineData("Monsters", "[{ 'id': 'X', 'dropItem2': 'DROP_0099' }]", "DROP_0099")]
    [InlineData("OtherItems", "[{ 'id': 'X', 'weight': 'heavy' }]", "heavy")]
    public void AMistakeStopsTheLoadAndNamesAFile(string folder, string json, string culprit)
    {
        Relaunch(GameContent.CreateResources().Add($"Yorv/Datas/{folder}/Zed", new TextResource("Zed.json", json)));

        // The records are read on this first access after the relaunch, so the exception surfaces
        // here and not in Relaunch.
        var error = Assert.Throws<InvalidDataException>(() => Records);
        Assert.Contains(culprit, error.Message);
        // An id must be unique across folders too. When Zed claims CON_0001 as a weapon, the error
        // is reported against Consumables.json, the other file that holds the id.
        Assert.Contains(culprit == "CON_0001" ? "Consumables.json" : "Zed.json", error.Message);
    }

    /// <summary>
    /// 15 * 0.7 is 10.5 and gives 10, 3333 * 0.7 is 2333.1 and gives 2333, while 10 must give
    /// exactly 7 and lose nothing to rounding.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(10, 7)]
    [InlineData(3333, 2333)]
    public void AnItemSellsForSevenTenthsRoundedDown(int price, int value) =>
        Assert.Equal(value, new Item(new Weapon { price = price }).SellValue);

    [Fact]
    public void TheShippedDataHasWhatTheRulesNeed()
    {
        const int TurnAp = 6, MonsterPlaces = 8;

        string[] classes = ["Tanker", "Healer", "Sniper", "Bombardier", "Scout"];
        Assert.Equal(classes, Ids("CHAR", 5).Select(id => Records.characterList[id].name));
        Assert.All(Records.characterList.Values, c =>
        {
            Assert.True(c.type == c.name && c.minHp > 0 && c.minCharCost < c.maxCharCost && c.virusDec_Lev1 >= c.virusDec_Lev0);
            Assert.Contains(Records.equippableList.Values, w => WeaponKinds.IsPrimary(w.kind) && c.CanCarry(w));
            Assert.True(c is { halfImg: not null, fullImg: not null, icon: not null });
        });

        // The battle ids run from 0 in the order of the record ids, so WEP_0001 has 0 and WEP_0024
        // has 23. A weapon inserted in between would shift the pairs after it.
        Assert.Equal(Enumerable.Range(0, 24), Ids("WEP", 24).Select(id => Records.equippableList[id].battleID));
        Assert.Equal(WeaponKinds.BareHands, Records.equippableList[Weapon.BareHandsId].kind);
        Assert.All(Records.equippableList.Values, w =>
        {
            Assert.Equal(WeaponKinds.IsPrimary(w.kind) ? Weapon.MainType : Weapon.SubType, w.type);
            Assert.True(w.bullet > 0 && w.mpPerAp > 0 && w.minDamage <= w.maxDamage && w.critDamage > 100);
            // A cost above a full turn's points could not be paid even by a fighter who has spent
            // nothing.
            Assert.All([w.firstShotAp, w.otherShotAp, w.loadAp], cost => Assert.InRange(cost, 1, TurnAp));
            // A target outside every front sight counts as standing at distance 0.
            Assert.InRange(w.accurRateBase - w.underRange_Penalty * w.minRange, 40, 95);
            // Bare hands are exempt; any other weapon that no class can carry would be dead stock.
            Assert.True(w.id == Weapon.BareHandsId || Records.characterList.Values.Any(c => c.CanCarry(w)));
        });

        Assert.All(Records.itemList.Values, item => Assert.True(item.Picture is not null && item.Description.EndsWith("니다.")));
        // Every window names an item by one of its two texts, and a player must know it again in the next.
        Assert.All(Records.itemList.Values, item => Assert.Equal(item.Name, item.StoreName));
        // The != between the two comparisons means exactly one of them holds: a consumable either
        // heals or lowers a virus gauge, not both and not neither.
        Assert.All(Ids("CON", 17).Select(Records.GetConsumable), c =>
            Assert.True(c.ap <= TurnAp && (c.hpRecovery > 0) != (c.virusGaugeDec > 0) && c.itemQuantity > 0));
        Assert.Equal(2 * 3, Records.consumableList.Values.Select(c => (c.grade, c.hpRecovery > 0)).Distinct().Count());

        string[] beasts = ["Wolf", "Boar", "Bear", "Tiger", "Jaguar", "Fox", "Spider"];
        Assert.Equal(beasts, Ids("MON", 7).Select(id => Records.monsterList[id].name));
        Assert.Equal(beasts, Ids("NBM", 7).Select(id => Records.worldMonsterList[id].name));
        // A monster must be able to take a step and still attack.
        Assert.All(Records.monsterList.Values, m => Assert.InRange(m.closeUpAtkAp, 1, m.ap - 1));
        Assert.All(Records.worldMonsterList.Values, m =>
            Assert.True(m.battleMinNum > 0 && m.battleMaxNum <= MonsterPlaces && m.sightRange < m.areaRange));
        // Goes from letter to record to id and back to the letter, so it fails if an id and its
        // key drift apart.
        Assert.Equal(Viruses.Letters, Viruses.Letters.Select(letter => Viruses.LetterOfId(Records.virusList[letter].id)));

        // Buffs age as the owner's turn starts, and that includes the first turn.
        Assert.All(["PRO_0001", "SNP_0003"], id => Assert.Equal(2, Records.passiveSkillList[id].lifeTurn));
        Assert.All(["MED_0002", "SER_0001"], id => Assert.True(Records.passiveSkillList[id].lifeTurn > 100));
        Assert.Equal(TurnAp, Records.activeSkillList["HMG_0001"].AP);

        Assert.All(Enumerable.Range(1, 12), level => Assert.True(Records.GetCharacterExp($"EXP_{level}").totalExp > 0));
        // Resistance stops at level 5, yet six records are needed, because level 5 fills its gauge
        // against RES_6.
        Assert.All(Enumerable.Range(1, 6), level => Assert.True(Records.GetResistExp($"RES_{level}").exp > 0));
        Assert.All(Enumerable.Range(0, 4), level => Assert.True(Records.GetMissionExp($"MEP_{level}").exp > 0));
        Assert.True(Records.nameList.Values.DistinctBy(name => name.name).Count() >= 40);
        Assert.All(Ids("TRU", 5), id => Assert.NotNull(Records.truckList[id].img));

        // A new campaign can field a full squad, and has room to shop.
        Assert.All(Enum.GetValues<Facility>(), facility => Assert.True(Campaign.LevelOf(facility).UpgradeCost > 0));
        Assert.All([Campaign.LevelOf(Facility.Agit).Value, Campaign.LevelOf(Facility.Pub).Value, Campaign.CurrentTruck.capacity],
            places => Assert.True(places >= 4));
        Assert.True(Campaign.Storage.Load < Campaign.Storage.Capacity - 100);

        // Numbers start at 1 and are padded to four digits: Ids("TRU", 2) gives TRU_0001 and
        // TRU_0002.
        static IEnumerable<string> Ids(string prefix, int count) => Enumerable.Range(1, count).Select(n => $"{prefix}_{n:0000}");
    }
}
