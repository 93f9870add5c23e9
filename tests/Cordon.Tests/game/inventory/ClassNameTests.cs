namespace Cordon.Tests;

/// <summary>A class renamed in its record, to a name that no screen knows and that is shorter than a seat's badge.</summary>
public sealed class ClassNameTests : ItemsFixture
{
    [Theory]
    [InlineData(SceneNames.Bunker)]
    [InlineData("Truck")]
    [InlineData("Inventory")]
    public void AClassOfAnyNameIsShownWhereverItsMercenariesAre(string scene)
    {
        player = new Player(scene, prepare: () =>
        {
            Campaign.characterList["CHAR_0001"].name = "Ox";
            Muster.Passengers(2);
        });

        Assert.Equal(("Ox", scene), (Campaign.currentSquad[0].Name, player.SceneName));
        if (scene != SceneNames.Bunker) return;
        int seat = Campaign.SeatOf(0)!.Value;
        Assert.All([player.Garage.characters, player.Garage.boardingMgr.plan],
            plan => Assert.Equal("Ox", plan.seats[seat].tagTxt.Text));
    }
}
