/*
 * Guards the campaign's save file: its format, what counts as a readable save, and what happens to
 * the old file when reading or writing goes wrong. Most tests put text on the in-memory disk,
 * relaunch, and look at the campaign that comes up. A file that cannot be continued is moved to a
 * numbered name and reported by a notice, not overwritten. Disk.ChangesLeft makes writes fail
 * after a chosen number of steps, and a save must then leave either the old campaign or the new
 * one. The campaign is read on first access, so a test has to prepare disk and preferences before
 * touching it.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Cordon.Tests;

public sealed class SaveFileTests : CampaignFixture
{
    /// <summary>
    /// The order is part of the format, since the test compares the names as a sequence. Exactly
    /// one space or line feed may stand between two names, because Split keeps empty entries.
    /// </summary>
    const string Members = """
        money bunkerExitNum currentCar agitAlarm agitLevel storageLevel carCenterLevel hospitalLevel storeLevel pubLevel
        storeItem storeItemNum storeReset cars speedLv sightLv weightLv boarding id name characterName hp maxHp sensitivity
        avoidRate concentration willPower level currentExp sightDistance weight bagLevel gaugeE gaugeB gaugeP gaugeI gaugeT
        levelE levelB levelP levelI levelT bagEquippableList bagEquippableNumList bagEquippableFirstIndex bagEquippableLastIndex
        bagConsumableList bagConsumableNumList bagConsumableFirstIndex bagConsumableLastIndex bagOtherItemList
        bagOtherItemNumList bagOtherItemFirstIndex bagOtherItemLastIndex mainWeapon subWeapon activeSkillList passiveSkillList
        equippableList equippableNumList consumableList consumableNumList otherItemList otherItemNumList pubReset soldierName
        soldierCharacterName soldierHp soldierSensitivity soldierAvoidRate soldierConcentration soldierWillPower
        soldierSightDistance soldierMainWeapon soldierCost truckEquippableList truckEquippableNumList truckConsumableList
        truckConsumableNumList truckOtherItemList truckOtherItemNumList
        """;

    [Fact]
    public void ANewCampaignIsWrittenByItsFirstSaveInTheFixedFormat()
    {
        Assert.True(Campaign.bunkerTutorial && Campaign.isPubFirst);
        // No expedition is under way and no save is owed, so the return writes nothing.
        Campaign.ReturnFromExpedition();
        Assert.False(Disk.Exists(SavePath));

        Campaign.Save();

        Assert.Equal(Members.Split(' ', '\n'), JObject.Parse(SaveText).Properties().Select(member => member.Name));
        Assert.StartsWith("""{"money":100000,"bunkerExitNum":0,"currentCar":"TRU_0004","agitAlarm":false,""", SaveText);
        Assert.Contains("""
            "storeReset":true,"cars":["TRU_0004"],"speedLv":[1],"sightLv":[1],"weightLv":[1],"boarding":[],
            """, SaveText);
        Assert.Contains("""
            "consumableList":["CON_0017","CON_0011","CON_0003"],"consumableNumList":[1,1,1],"otherItemList":["BUL_0001",
            """, SaveText);
        Assert.Contains("\"otherItemNumList\":[50,50,50,50,50,1,1,1],\"pubReset\":true", SaveText);

        Campaign.AddCharacter(1);
        Assert.Contains($"\"characterName\":[\"{Campaign.currentSquad[0].characterName}\"]", SaveText);
        // An empty hand is written as null, which keeps the list as long as the squad.
        Assert.Contains("\"subWeapon\":[null]", SaveText);
    }

    [Fact]
    public void AHandWrittenSaveLoads()
    {
        // Tells the launch to continue from the file. Without it the campaign would start anew and
        // the text would be set aside.
        Preferences.Set("Continue", 1);
        // Covers what a reader must forgive: members in another case, an unknown one, absent ones,
        // a shop item that no record has, and a current truck that is not owned.
        SaveText = """
            { "MONEY": 7, "comment": "by hand", "AgitLevel": 2, "storageLevel": 1, "carCenterLevel": 1, "hospitalLevel": 1,
              "storeLevel": 1, "pubLevel": 5, "storeItem": ["WEP_9999"], "storeItemNum": [1], "currentCar": "TRU_0001",
              "cars": ["TRU_0004", "TRU_0002"], "speedLv": [1, 5], "sightLv": [1, 1], "weightLv": [1, 1],
              "boarding": [2], "id": ["CHAR_0003"], "name": ["Sniper"], "characterName": ["한별"], "hp": [5], "maxHp": [40],
              "sensitivity": [10], "avoidRate": [11], "concentration": [12], "willpower": [13], "level": [3], "currentExp": [14],
              "sightDistance": [4], "weight": [41], "bagLevel": [1], "mainWeapon": [null], "subWeapon": ["WEP_0003"],
              "gaugeE": [1], "gaugeB": [2], "gaugeP": [3], "gaugeI": [4], "gaugeT": [5],
              "levelE": [4], "levelB": [3], "levelP": [2], "levelI": [1], "levelT": [0],
              "bagConsumableList": ["CON_0001"], "bagConsumableNumList": [2],
              "bagConsumableFirstIndex": [0], "bagConsumableLastIndex": [1],
              "bagOtherItemList": ["BUL_0001"], "bagOtherItemNumList": [9], "bagOtherItemFirstIndex": [],
              "truckConsumableList": ["CON_0002", "CON_0004"], "truckConsumableNumList": [0, 3] }
            """;

        var (save, sniper) = (Campaign.saveData, Campaign.currentSquad[Campaign.boardingSquad[2]]);

        // An absent member falls back to the plain default of its type, so pubReset is false here
        // although a new campaign starts with true.
        Assert.Equal((7, 2, false, false), (save.money, save.agitLevel, save.pubReset, Campaign.isFirst));
        // TRU_0001 is not among the cars, so the owned TRU_0002 is used instead.
        Assert.Equal("TRU_0002", Campaign.CurrentTruck.id);
        Assert.Equal(("한별", 5, 40, 41), (sniper.characterName, sniper.currentHp, sniper.MaxHp, sniper.Weight));
        Assert.Equal((3, 14, 1), (sniper.level, sniper.currentExp, sniper.movePoint));
        Assert.Equal((10, 11, 12, 13), (sniper.sensivity, sniper.avoidRate, sniper.concentration, sniper.willpower));
        Assert.Equal([(1, 4), (2, 3), (3, 2), (4, 1), (5, 0)],
            sniper.virusPenalty.Values.Select(p => (p.penaltyGauge, p.penaltyLevel)));
        Assert.Equal((null, "WEP_0003"), (sniper.weapon.mainWeapon?.id, sniper.weapon.subWeapon?.id));
        // The nine BUL_0001 are left out, because their index lists give the fighter no range.
        Assert.Equal(new("CON_0001", 2), Assert.Single(sniper.bag));
        // CON_0002 has a count of 0, and such a line is dropped on loading.
        Assert.Equal(new("CON_0004", 3), Assert.Single(Campaign.truckConsumablesNum));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"money\":100000,\"bunkerEx")]
    public void AFileThatIsNoSaveIsKeptAside(string text)
    {
        // A real save comes first, so the relaunch has a campaign to continue and meets the bad
        // text in its place.
        Campaign.Save();
        SaveText = text;
        AssertKeptAsideOnRelaunch();
    }

    /// <summary>
    /// Each row breaks one rule for a squad of two. Examples are a list of the wrong length (hp:
    /// [10]), two fighters in one seat (boarding: [1, 1]), a level past its top (levelT: 6 where 5
    /// is the highest), an item listed twice or under the wrong kind, and a bag range that reaches
    /// beyond its list.
    /// </summary>
    [Theory]
    [InlineData("money: 'much'")]
    [InlineData("money: 99999999999999999999")]
    [InlineData("money: -1")]
    [InlineData("hp: [10]")]
    [InlineData("hp: [10, null]")]
    [InlineData("gaugeI: null")]
    [InlineData("id: ['CHAR_0001', 'CHAR_0099']")]
    [InlineData("id: ['CHAR_0001', null]")]
    [InlineData("subWeapon: [null, 'CON_0001']")]
    [InlineData("boarding: [1, 1]")]
    [InlineData("boarding: [0, 99]")]
    [InlineData("level: [1, 13]")]
    [InlineData("levelT: [6, 0]")]
    [InlineData("storeLevel: 0")]
    [InlineData("speedLv: [6]")]
    [InlineData("currentCar: 'TRU_0099'")]
    [InlineData("consumableNumList: [1, -1, 1]")]
    [InlineData("consumableList: ['CON_0001', 'CON_0001', 'CON_0002']")]
    [InlineData("truckEquippableList: ['CON_0001'], truckEquippableNumList: [1]")]
    [InlineData("bagEquippableLastIndex: [0, 1]")]
    [InlineData("bagEquippableFirstIndex: [-1, 0]")]
    [InlineData("bagEquippableFirstIndex: [0], bagEquippableLastIndex: [3]")]
    [InlineData("storeItem: ['CON_0001']")]
    [InlineData("soldierCost: [100]")]
    public void ADamagedSaveIsKeptAside(string damage)
    {
        Campaign.AddCharacter(2);
        var save = JObject.Parse(SaveText);
        // Replaces whole members of an otherwise sound save, so only the named damage can be the
        // reason for refusing it.
        foreach (var (member, value) in JObject.Parse($"{{{damage}}}")) save[member] = value;
        SaveText = save.ToString();
        AssertKeptAsideOnRelaunch();
    }

    [Fact]
    public void AfterDeletingThePreferencesTheOldSaveIsKeptAside()
    {
        // The file written next is sound, but with the preferences gone nothing says that it
        // should be continued, so the relaunch starts anew and moves it away.
        Campaign.DeleteAll();
        Campaign.Save();
        AssertKeptAsideOnRelaunch();
    }

    [Fact]
    public void ASaveThatCannotBeMovedAsideIsNotOverwritten()
    {
        SaveText = "precious";
        // With no change allowed the move must fail, and Save has to return false instead of
        // writing over a file it could not set aside.
        Disk.ChangesLeft = 0;
        Assert.False(Campaign.Save());
        Assert.Equal("precious", SaveText);
        Assert.Contains("PlayerData.json", Assert.Single(TakeNotices()));

        // The refusal is not final: the next save tries the move again and then writes.
        Disk.ChangesLeft = int.MaxValue;
        Assert.True(Campaign.Save());
        Assert.Equal("precious"u8, Disk.Contents[AsidePath(1)]);
    }

    [Fact]
    public void ContinuingWithoutAFileStartsAnew()
    {
        Preferences.Set("Continue", 1);
        Assert.True(Campaign.isFirst);
        // Nothing was lost, so the player is not told anything.
        Assert.Empty(TakeNotices());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FailingEachStepOfASaveLeavesTheOldCampaignOrTheNew(bool savedBefore)
    {
        bool saved = false;
        // Allows one more disk change in each round until the save succeeds, so every point at
        // which it can break off is tried without knowing how many there are.
        for (int steps = 0; !saved; steps++)
        {
            Disk.Contents.Clear();
            Relaunch();
            if (savedBefore) Campaign.AddCharacter(1);
            Campaign.saveData.money = 5;
            // Makes the preferences differ from the file as well. After a failed save the new
            // number must not affect the squad that is loaded.
            Preferences.Set("SquadNum", 7);

            Disk.ChangesLeft = steps;
            saved = Campaign.Save();
            Assert.Equal(saved ? [] : [Notices.SaveFailed], TakeNotices());
            Assert.DoesNotContain(Disk.Contents.Keys, path => path.EndsWith(".tmp"));

            Relaunch();
            // The returned value must agree with the disk: false means that the old money of
            // 100000 comes back, true that the 5 does. A mixture of both would be noticed here or
            // by the notices below.
            Assert.Equal((saved ? 5 : 100000, savedBefore ? 1 : 0), (Campaign.saveData.money, Campaign.currentSquad.Count));
            Assert.Empty(TakeNotices());
        }
    }

    [Fact]
    public void TheNextSaveMakesUpForAFailedOne()
    {
        Disk.ChangesLeft = 0;
        Campaign.AddCharacter(2);
        Disk.ChangesLeft = int.MaxValue;
        // Without an expedition this call normally writes nothing, as an earlier test shows. It
        // writes here because the hire's save failed and is still owed.
        Campaign.ReturnFromExpedition();
        Relaunch();

        Assert.Equal(2, Campaign.currentSquad.Count);
    }

    [Fact]
    public void TheBinaryModeRoundTrips()
    {
        try
        {
            PlayerSaveLoadSystem.CurrentMode = PlayerSaveLoadSystem.Modes.Binary;
            Campaign.AddCharacter(2);
            Assert.DoesNotContain("\"money\"", SaveText);
            Assert.Equivalent(Campaign.saveData, PlayerSaveLoadSystem.Load(Campaign.filePath), strict: true);
        }
        finally
        {
            // The mode is static and would otherwise carry over into the tests that run after this
            // one, even when an assertion above fails.
            PlayerSaveLoadSystem.CurrentMode = PlayerSaveLoadSystem.Modes.Text;
        }
    }

    static string AsidePath(int number) => Path.Combine("data", $"PlayerData.old{number}.json");

    void AssertKeptAsideOnRelaunch()
    {
        string before = SaveText;
        // Occupies the first name, so the file must go to old2 and what already lies in old1 must
        // survive.
        Disk.Contents[AsidePath(1)] = [1];
        Relaunch();
        // Saves the new campaign before looking, to show that its file does not replace the one
        // set aside.
        Campaign.Save();

        Assert.True(Campaign.isFirst);
        Assert.Empty(SaveCheck.Problems(Campaign.saveData));
        Assert.Equal([1], Disk.Contents[AsidePath(1)]);
        Assert.Equal(before, Encoding.UTF8.GetString(Disk.Contents[AsidePath(2)]));
        Assert.Contains("PlayerData.old2.json", Assert.Single(TakeNotices()));
    }
}
