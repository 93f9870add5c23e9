/*
 * Plays one expedition from the title to the healed squad in a real window, checks each stage, and
 * prints the campaign's state. Create wires a player to the window and to XPointer; Play then runs
 * the stages through Expedition and BattleBot, and Require throws at the first result that does
 * not hold. With --resume the play is skipped and the loaded campaign is only described, so the
 * two printouts can be compared.
 */
using System.CommandLine;
using Cordon.Desktop;

namespace Cordon.Playtest;

/// <summary>Plays a whole first expedition in the real window, with the X server's own pointer, on a real data folder.</summary>
static class ExpeditionCommand
{
    const int StepsPerPicture = 90;

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The data folder" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var resume = new Option<bool>("--resume") { Description = "Only continue the campaign in the folder" };
        var command =
            new Command("expedition", "Play a first expedition through xdotool, and print the campaign") { folder, seed, resume };
        command.SetAction(given =>
        {
            using var window = new GameWindow(Screen.DesignSize);
            using var player =
                new Player(seed: given.GetValue(seed), disk: new LocalDisk(), dataFolder: given.GetValue(folder)!.FullName);
            window.Draw();
            // Set before the first press, so that even the start button is clicked by the X
            // server's pointer.
            player.Send = new XPointer(window).Send;
            player.AfterStep = () =>
            {
                // The steps run faster than real time, so drawing only one in 90 keeps the window
                // alive without slowing the play much.
                if (Clock.StepCount % StepsPerPicture == 0) window.Draw();
            };
            player.Press("게임 시작");
            if (!given.GetValue(resume)) Play(player);
            Console.Write(Describe());
        });
        return command;
    }

    /// <summary>
    /// The order is that of the game: equipment and bag are dealt with in the bunker, before SetOut
    /// seats the squad, loads the trunk and departs. The folder must hold no campaign under way, or
    /// the first check fails because no story is shown.
    /// </summary>
    static void Play(Player player)
    {
        var expedition = new Expedition(player);
        Require(player.Hub.bunkerTutorialMgr.storyWin.Active, "the story is told");
        expedition.HireUp();
        Require(Campaign.currentSquad.Count == 4, "four are hired");
        Require(expedition.BuyAndEquip(), "a bought weapon is equipped");
        expedition.PackBag(0, "CON_0003");
        expedition.SetOut(("CON_0011", 1), ("BUL_0004", 20));
        Require(Campaign.currentSquad[0].bag.Count == 1 && Campaign.Trunk.Count("BUL_0004") == 20,
            "the bag and the trunk are packed");

        expedition.StartBattle();
        Require(Campaign.virusLevel > 0, "the truck is in a zone");
        Require(new BattleBot(player).Fight(), "the battle is won");
        expedition.LeaveBattle();
        expedition.DriveHome();

        player.SkipStory();
        // Picks by health lost, not by share: 30 of 50 is chosen before 45 of 60.
        var patient = Campaign.currentSquad.Values.MaxBy(stats => stats.MaxHp - stats.currentHp)!;
        // With everybody unhurt the healing check below would pass without proving anything.
        Require(patient.currentHp < patient.MaxHp, "somebody is hurt");
        expedition.Heal(patient.saveId);
        Require(patient.currentHp == patient.MaxHp, "the patient is healed");
    }

    /// <summary>
    /// The text completes the sentence "Expected that ...", so it must be a clause that states what
    /// should hold.
    /// </summary>
    static void Require(bool holds, string what)
    {
        if (!holds) throw new PlaytestException($"Expected that {what}.");
    }

    // From the live objects, not from the save, so that a second launch can be compared with it.
    static string Describe() =>
        $"money {Campaign.saveData.money}\nstorage {Contents(Campaign.Storage)}\ntrunk {Contents(Campaign.Trunk)}\n"
        + string.Concat(Campaign.currentSquad.Values.Select(stats =>
            $"{stats.characterName}: seat {Campaign.SeatOf(stats.saveId)}, level {stats.level}, exp {stats.currentExp}, "
            + $"hp {stats.currentHp}/{stats.MaxHp}, weapons {stats.weapon.mainWeapon?.id} {stats.weapon.subWeapon?.id}, "
            + $"infection {string.Join(' ', stats.virusPenalty.Values.Select(v => $"{v.penaltyLevel}:{v.penaltyGauge}"))}, "
            + $"bag {Contents(Campaign.BagOf(stats))}\n"));

    /// <summary>
    /// Sorted, so that the same stacks in another order print alike: 20 of BUL_0004 and one
    /// CON_0011 give "BUL_0004x20 CON_0011x1".
    /// </summary>
    static string Contents(ItemContainer container) =>
        string.Join(' ', container.Stacks.Select(stack => $"{stack.Item.Id}x{stack.Count}").Order());
}
