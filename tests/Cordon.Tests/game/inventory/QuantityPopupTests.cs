/*
 * One theory runs the same check over a table of windows that ask for a count. A Case pairs a way
 * to start the player with a way to open the pop-up, and opening returns the caption of the button
 * that acts on the count. The test then tries that button at zero, above zero and at zero again.
 */
namespace Cordon.Tests;

/// <summary>The quantity pop-up, as each window that asks a count through it shows it.</summary>
public sealed class QuantityPopupTests : IDisposable
{
    // Each window: where the player starts, and how it opens the pop-up on a row, which names the button that acts on the
    // count.
    static readonly Dictionary<string, Case> Windows = new()
    {
        ["bag, from the storage"] = new(InTheBunker, player =>
        {
            player.Press(player.OpenBag(0).storageList.Rows[0]);
            return "옮기기";
        }),
        ["bag, from the bag"] = new(InTheBunker, player =>
        {
            player.Press(player.OpenBag(0).bagList.Rows[0]);
            return "옮기기";
        }),
        ["trunk"] = new(InTheBunker, player =>
        {
            player.Enter(BunkerKinds.Garage);
            player.Press("트렁크");
            player.Press(player.Garage.trunkMgr.storageList.Rows[0]);
            return "옮기기";
        }),
        ["store, buying"] = new(InTheBunker, player =>
        {
            player.Press(player.OpenStore().storeList.Rows[0]);
            return "구매";
        }),
        ["store, selling"] = new(InTheBunker, player =>
        {
            player.Press(player.OpenStore().storageList.Rows[0]);
            return "판매";
        }),
        ["truck window"] = new(InTheTruck, player =>
        {
            var truck = player.Find<TruckMgr>();
            player.Press(truck.TruckUnitGOs[0]);
            player.Press("장비 챙기기");
            player.Press(truck.trunkList.Rows[0]);
            return "가방";
        }),
    };

    /// <summary>
    /// This stays null until a case has started its player, so Dispose must allow for that.
    /// </summary>
    Player? player;

    /// <summary>
    /// The names come from the table's keys, so a window added to the table is tested without
    /// further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Windows.Keys];

    public void Dispose() => player?.Dispose();

    // At 0 the button is faded and takes no press: the pop-up stays, and nothing moves or is paid for.
    [Theory]
    [MemberData(nameof(Names))]
    public void TheButtonRefusesACountOfZeroAndLooksIt(string name)
    {
        var window = Windows[name];
        player = window.Start();
        string caption = window.Open(player);
        var (button, popup) = (ButtonCalled(caption), player.All<QuantityPopup>().Single());
        // The whole campaign is kept as text, so any goods moved or money paid by the refused
        // click would show as a difference.
        string campaign = PlayerSaveLoadSystem.ToJson(PlayerDataMgr.Instance.saveData);
        Assert.Equal((false, true), (player.CanPress(caption), IsFaded(button)));

        // The click is aimed at the button's place on the screen, because the press itself must
        // happen for its refusal to be tested. A button out of view fails the test instead of
        // passing unnoticed.
        player.Click(player.AimAt(button.Object) ?? throw new PlaytestException($"'{caption}' is not in view."));
        Assert.Equal((true, campaign), (popup.Active, PlayerSaveLoadSystem.ToJson(PlayerDataMgr.Instance.saveData)));

        player.Slide(popup.slider, 1);
        Assert.Equal((true, false), (player.CanPress(caption), IsFaded(button)));
        // Going back to zero shows that the button follows the slider and is not merely enabled
        // once.
        player.Slide(popup.slider, 0);
        Assert.Equal((false, true), (player.CanPress(caption), IsFaded(button)));
    }

    /// <summary>
    /// The two items give the bag a first row, which the case that starts from the bag needs.
    /// </summary>
    static Player InTheBunker() => new(SceneNames.Bunker, prepare: () =>
    {
        PlayerDataMgr.Instance.AddCharacter(1);
        Muster.Bag(0).Add("CON_0001", 2);
    });

    static Player InTheTruck() => new("Truck", prepare: () =>
    {
        Muster.Passengers(1);
        PlayerDataMgr.Instance.Trunk.Add("CON_0005", 7);
    });

    /// <summary>
    /// Single makes an ambiguous caption fail: exactly one shown button may carry it on a live
    /// label.
    /// </summary>
    static Button ButtonCalled(string caption) => Player.Shown<Button>().Single(button =>
        button.Object.AllBelow<Label>().Exists(label => label.IsLive && label.Text == caption));

    static bool IsFaded(Button button) => UiSystem.OpacityOf(button.Object) < 1;

    sealed record Case(Func<Player> Start, Func<Player, string> Open);
}
