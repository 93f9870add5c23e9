namespace Cordon.Tests;

/// <summary>
/// Every pager, walked to both ends and back: the button that cannot turn further is drawn faded and takes no press, and
/// the other takes it. Where the last page sets a button that closes the pager in place of 다음, that one is pressable.
/// </summary>
public sealed class PagerTests : IDisposable
{
    const string Camper = "TRU_0001", Ambulance = "TRU_0005";

    // Each pager: where the player starts, how the first page opens, its two buttons, its pages and what stands in for the
    // forward button on the last page, if anything does.
    static readonly Dictionary<string, Case> Pagers = new()
    {
        ["battle help"] = new(InABattle, player => player.AwaitTurn(), "이전", "다음", 9, "전투로"),
        ["world map help"] = new(OnTheWorldMap, player => player.Press("도움말"), "이전", "다음", 4, "출발"),
        ["bunker story"] = new(() => new(SceneNames.Bunker), player => player.Press("계속"), "이전", "다음", 2),
        ["character sheet"] = new(WithThreeMercenaries, player =>
        {
            player.Enter(BunkerKinds.Agit);
            player.Press("용병 관리");
            player.Press(player.Hub.agitMgr.characterObjs[0]);
        }, "이전 용병", "다음 용병", 3),
        ["garage's truck"] = new(WithThreeTrucks, player => player.Enter(BunkerKinds.Garage), "이전 차량", "다음 차량", 3),
        ["boarding's truck"] = new(WithThreeTrucks, player =>
        {
            player.Enter(BunkerKinds.Garage);
            player.Press("대원 탑승");
        }, "이전 차량", "다음 차량", 3),
        ["car center's truck"] = new(() => new(SceneNames.Bunker), player =>
        {
            player.Enter(BunkerKinds.CarCenter);
            player.Press("차량 정비");
        }, "이전 차량", "다음 차량", 5),
    };

    Player player = null!;

    public static TheoryData<string> Names => [.. Pagers.Keys];

    public void Dispose() => player?.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheButtonThatCannotTurnFurtherLooksDimmedAndRefusesThePress(string name)
    {
        var (start, open, back, forward, pages, standIn) = Pagers[name];
        player = start();
        open(player);
        AssertRefused(back);
        AssertTaken(forward);

        for (int page = 2; page <= pages; page++)
        {
            player.Press(forward);
            AssertTaken(back);
            if (page < pages) AssertTaken(forward);
        }
        if (standIn is null) AssertRefused(forward);
        else Assert.Equal((false, true), (player.CanPress(forward), player.CanPress(standIn)));

        for (int page = pages - 1; page >= 1; page--)
        {
            player.Press(back);
            AssertTaken(forward);
            if (page > 1) AssertTaken(back);
        }
        AssertRefused(back);
    }

    void AssertTaken(string button) => Assert.Equal((true, false), (player.CanPress(button), player.LooksDimmed(button)));

    // Shown where the player can point at it, faded, and refusing: not hidden, nor merely left to do nothing.
    void AssertRefused(string button)
    {
        var control = Assert.Single(Player.Shown<Control>(), shown => shown.Object.Name == button
            && player.AimAt(shown.Object) is not null);
        Assert.Equal((false, true), (player.CanPress(button), UiSystem.OpacityOf(control.Object) < 1));
    }

    static Player InABattle() => new(SceneNames.Battle, prepare: () =>
    {
        Encounter.Muster(2);
        Encounter.Meet(MonsterType.Wolf, 1);
        PlayerDataMgr.Instance.isBattleTutorial = false;
    });

    static Player OnTheWorldMap() => new(SceneNames.WorldMap, prepare: () => Driver.SeatSquad(3));

    static Player WithThreeMercenaries() => new(SceneNames.Bunker, prepare: () => PlayerDataMgr.Instance.AddCharacter(3));

    // The camper, the starter and the ambulance, in the order of the records, with the first of them current.
    static Player WithThreeTrucks() => new(SceneNames.Bunker, prepare: () =>
    {
        var campaign = PlayerDataMgr.Instance;
        campaign.AddCharacter(4);
        Array.ForEach([Camper, Ambulance], campaign.saveData.AddTruck);
        campaign.saveData.currentCar = Camper;
        campaign.Save();
    });

    sealed record Case(
        Func<Player> Start, Action<Player> Open, string Back, string Forward, int Pages, string? StandIn = null);
}
