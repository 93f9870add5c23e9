/*
 * Times the game and weighs its memory, and turns the verdict into the exit code. Fresh processes
 * give the launch time; then one player in this process goes through bunker, world map and battle,
 * and last come repeated expeditions for the memory. Every figure passes through Report, which
 * prints it and clears withinBudget when it is over. The scenes share one campaign and depend on
 * their order: the battle is fought by the squad that the bunker stage hired.
 */
using System.CommandLine;
using System.Diagnostics;
using Cordon.Desktop;

namespace Cordon.Playtest;

/// <summary>Measures the game against its budgets. The figures depend on the machine, so this is no test.</summary>
sealed class BenchCommand(GameWindow window)
{
    /// <summary>
    /// One step in ten is drawn until MeasuredFrames is reached, so frames are sampled from the
    /// first 2,400 steps of a scene's play.
    /// </summary>
    const int Expeditions = 20, MeasuredFrames = 240, IdleSteps = 120, Megabyte = 1024 * 1024;

    bool withinBudget = true;

    public static Command Create()
    {
        var command = new Command("bench", "Print the game's speed and memory, and fail if a figure is over its budget");
        command.SetAction(_ =>
        {
            // With five launches the median is the third fastest, so one slow start does not
            // decide the figure. They are over before this process opens its own window.
            double launch = Median([.. Enumerable.Range(0, 5).Select(_ => LaunchSeconds())]);
            using var window = new GameWindow(Screen.DesignSize);
            var bench = new BenchCommand(window);
            bench.Report("launch to title", launch, 1.5, "s");
            bench.MeasureScenes();
            bench.MeasureMemory();
            return bench.withinBudget ? 0 : 1;
        });
        return command;
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// The index is cut down, not interpolated: of 240 values a share of 0.99 takes index 237, and
    /// a median takes the upper of the two middle ones. The list must not be empty and the share
    /// must stay below 1, or ElementAt throws.
    /// </summary>
    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Each launch gets an empty data folder of its own, so no earlier campaign affects it. The
    /// clock starts before the process does and therefore includes the start of the runtime.
    /// </summary>
    static double LaunchSeconds()
    {
        var data = Directory.CreateTempSubdirectory();
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { ["CORDON_DIAGNOSTICS"] = "1" },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (game.StandardOutput.ReadLine() is var line and not GameLoop.FirstPictureLine)
        {
            // At the end of the output ReadLine returns null every time, so without this check the
            // loop would never end.
            if (line is null) throw new PlaytestException("The game ended before it showed the title.");
        }
        // Read before the kill, so that shutting down is not counted.
        double seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return seconds;
    }

    void Report(string figure, double value, double budget, string unit)
    {
        // A figure equal to its budget passes. Once false, the flag stays false whatever later
        // figures say.
        withinBudget &= value <= budget;
        Console.WriteLine($"{figure,-34}{value,9:0.000} {unit,-3} at most {budget}{(value <= budget ? "" : "   OVER")}");
    }

    // In the order of play, so that each scene's first load is as cold as a player finds it.
    void MeasureScenes()
    {
        using var player = new Player();
        window.Draw();
        ReadTheTitle(player);

        Load("bunker", SceneNames.Bunker);
        player.SkipStory();
        Measure("bunker", player, () => new Expedition(player).HireUp(), () => player.Wait(5));
        player.Enter(BunkerKinds.Garage);
        player.SeatSquad();

        Load("world map", SceneNames.WorldMap);
        // The measurement waits until every monster pool is full, so the map is timed under its
        // full load.
        player.WaitUntil(() => Array.TrueForAll(NonBattleMgr.Instance.monsterPool.isMaxPool, full => full), 900);
        Measure("world map", player, () => { }, () => new Driver(player).DriveToLaboratory());

        var campaign = PlayerDataMgr.Instance;
        foreach (var (key, stats) in campaign.currentSquad) campaign.battleSquad[key] = stats;
        // The count overrides the wolves' own range with the largest that any kind can have, so
        // the battle is as crowded as the records allow.
        Encounter.Meet(MonsterType.Wolf, campaign.scriptableMgr.worldMonsterList.Values.Max(kind => kind.battleMaxNum));
        Load("battle", SceneNames.Battle);
        Measure("battle", player, () => { }, () => new BattleBot(player).Fight());
    }

    // As the game does for the moment that a player takes to find the start button.
    void ReadTheTitle(Player player)
    {
        Precompiler.Start();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 2; window.Draw()) player.Step();
    }

    /// <summary>
    /// The first draw belongs to the scene change, since the player sees nothing of the new scene
    /// before it.
    /// </summary>
    void Load(string name, string scene) => Report($"{name}: scene change", Milliseconds(() =>
    {
        Scenes.LoadNow(scene);
        window.Draw();
    }) / 1000, 0.5, "s");

    /// <summary>
    /// Preparation and the settling wait go unrecorded. Idle steps are then counted for
    /// allocations, and only after that does play run with the recording hook. Play must last at
    /// least ten steps, or there is no frame to take a median of.
    /// </summary>
    void Measure(string name, Player player, Action prepare, Action play)
    {
        prepare();
        player.Wait(3);
        var allocations = new List<double>(IdleSteps);
        for (int i = 0; i < IdleSteps; i++)
        {
            // Counts this thread's allocations only; work on other threads does not show here.
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Step();
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        List<double> steps = [], frames = [];
        player.AfterStep = () =>
        {
            steps.Add(player.LastStepTime.TotalMilliseconds);
            // A frame is the step just taken plus one draw: 0.8 ms and 12 ms make 12.8 ms.
            if (steps.Count % 10 == 0 && frames.Count < MeasuredFrames) frames.Add(steps[^1] + Milliseconds(window.Draw));
        };
        play();
        // Left in place, the hook would go on drawing and recording during the next scene's
        // loading and idle steps.
        player.AfterStep = null;

        Report($"{name}: step, median", Median(steps), 1, "ms");
        Report($"{name}: step, 99th percentile", Percentile(steps, 0.99), 4, "ms");
        Report($"{name}: frame, median", Median(frames), 25, "ms");
        Report($"{name}: idle step allocates", allocations.Average(), 1024, "B");
    }

    void MeasureMemory()
    {
        using var player = new Player(SceneNames.Bunker);
        player.AfterStep = () =>
        {
            if (Clock.StepCount % 120 == 0) window.Draw();
        };
        long afterFirst = 0;
        for (int round = 0; round < Expeditions; round++)
        {
            // Nobody could pay for twenty expeditions' cures and funerals.
            PlayerDataMgr.Instance.saveData.money = 1_000_000;
            var expedition = new Expedition(player);
            expedition.GoRound();
            expedition.Heal([.. PlayerDataMgr.Instance.currentSquad.Keys]);
            // The baseline is taken after a full round, so what is loaded once and kept does not
            // count as growth. A peak of 400 MB here and 430 MB at the end is 7.5%.
            if (round == 0) afterFirst = PeakBytes();
        }
        Report("peak memory", (double)PeakBytes() / Megabyte, 450, "MB");
        Report($"its growth over {Expeditions} expeditions", 100.0 * (PeakBytes() - afterFirst) / afterFirst, 10, "%");

        // The peak covers the process's whole life, the scenes measured earlier included, and
        // never falls. A new Process object is fetched for each reading because one keeps the
        // values it first read.
        static long PeakBytes() => Process.GetCurrentProcess().PeakWorkingSet64;
    }
}
