/*
 * Runs one seeded soak and reports on it. Run repeats PlayRound until enough steps have passed:
 * sensible play until it ends or Watch interrupts it, random input, at times a relaunch, then
 * FindCalm. Player is given Watch to call after a step and Record to send input through, so the
 * audit, the counts and the log run beneath all play. The dice are shared too, so one extra draw
 * changes what a seed plays from then on.
 */
namespace Cordon.Playtest;

/// <summary>
/// Takes turns at playing sensibly and at pressing anything at all. The sensible play is cut off at a random moment, so the
/// random presses fall in the middle of walks, glides and enemy turns; after them there must be a way back to calm.
/// </summary>
public sealed partial class Soak : IDisposable
{
    const int InputsRemembered = 30;

    readonly int seed;
    readonly Random dice;
    readonly Player player;
    readonly Monkey monkey;
    readonly Queue<string> lastInputs = [];
    readonly HashSet<string> scenes = [], sounds = [];
    Auditor auditor = new();
    BattleMgr? lastCounted;
    /// <summary>
    /// The maximum in interruptAt means that no interruption is due.
    /// </summary>
    long steps, interruptAt = long.MaxValue;
    int inputs, launches = 1;

    public Soak(int seed)
    {
        (this.seed, dice) = (seed, new Random(seed));
        player = new Player(seed: seed) { AfterStep = Watch, Send = Record };
        monkey = new Monkey(player, dice);
        Listen();
    }

    public int Won { get; private set; }
    public int Lost { get; private set; }
    public int Escaped { get; private set; }

    public string Summary =>
        $"seed {seed}: {inputs} inputs, {launches} launches, {scenes.Count} scenes ({string.Join(' ', scenes.Order())}), "
        + $"sounds not heard ({string.Join(' ', Sounds.All.Select(sound => sound.Name).Except(sounds))}), "
        + $"battles won {Won}, lost {Lost}, escaped {Escaped}";

    /// <summary>Plays for that many minutes. Returns what went wrong and what led to it, or null.</summary>
    public string? Run(int minutes)
    {
        try
        {
            while (steps < minutes * 60L * Clock.StepsPerSecond) PlayRound();
            // A last relaunch, so that the final save is also checked for reloading if there is
            // one to continue.
            Relaunch(SceneNames.Title);
            return null;
        }
        catch (Exception error)
        {
            return $"The last inputs:\n{string.Join('\n', lastInputs)}\n"
                + $"Seed {seed} failed at step {steps} in {player.SceneName}: {error}";
        }
    }

    public void Dispose() => player.Dispose();

    void PlayRound()
    {
        // Half the time within 299 steps, otherwise within 3999.
        interruptAt = steps + dice.Next(1, dice.Next(2) == 0 ? 300 : 4000);
        try
        {
            PlaySensibly();
        }
        catch (InterruptedException)
        {
            // The cut may fall in the middle of a drag, and a pointer left down would spoil the
            // input that follows.
            player.Point(PointerAction.Up, Input.Pointer);
        }
        // If the sensible play ended by itself, the interruption is still pending; thrown outside
        // the try, it would reach Run and count as a failure.
        interruptAt = long.MaxValue;

        monkey.Play(dice.Next(player.SceneName == SceneNames.Bunker ? 120 : 40));
        if (player.HasQuit || dice.Next(25) == 0)
            Relaunch(dice.Next(2) == 0 ? SceneNames.Title : dice.GetItems([.. GameContent.Scenes], 1)[0].Name);
        FindCalm();
    }

    void Relaunch(string scene)
    {
        // Read before the relaunch, together with the key below, to know what the new launch has
        // to carry on from.
        string? file = Auditor.SaveFile();
        bool continues = Preferences.Has(PlayerDataMgr.ContinueKey);
        player.Relaunch(scene, dice.Next());
        Listen();
        (auditor, launches) = (new(), launches + 1);
        if (continues && file is not null && PlayerDataMgr.Existing is not null) Auditor.CheckContinues(file);
        monkey.Play(scene == SceneNames.Title ? 0 : 60);
    }

    /// <summary>
    /// The handler hangs on the current runtime's mixer, so Relaunch calls this again.
    /// </summary>
    void Listen() => Runtime.Current.Mixer.Started += sound => sounds.Add(sound.Name);

    void Record(DeviceEvent input)
    {
        Input.Post(input);
        // Releases and pointer moves have reached the game by now, but are neither counted nor
        // logged.
        if (input is PointerEvent { Action: not PointerAction.Down } or KeyEvent { Down: false }) return;
        inputs++;
        string target = input is PointerEvent press && Runtime.Current.Ui.Hit(press.Position)?.FindAbove<Control>() is { } control
            ? $" on '{Player.NameOf(control)}'"
            : "";
        lastInputs.Enqueue($"  step {steps} in {player.SceneName}: {input}{target}");
        if (lastInputs.Count > InputsRemembered) lastInputs.Dequeue();
    }

    void Watch()
    {
        scenes.Add(player.SceneName);
        auditor.Check();
        if (BattleMgr.Instance is { IsDestroyed: false, IsOver: true } battle && battle != lastCounted)
        {
            lastCounted = battle;
            // The squad is looked at first, so a battle with both sides gone counts as lost.
            if (battle.playerMgr.playerableChars.Count == 0) Lost++;
            else if (battle.monsterMgr.monsters.Count == 0) Won++;
            else Escaped++;
        }
        // With steps at 100 and a draw of 5, the throw comes as steps reaches 105. Disarming first
        // keeps the steps that follow from throwing again.
        if (++steps < interruptAt) return;
        interruptAt = long.MaxValue;
        throw new InterruptedException();
    }

    sealed class InterruptedException : Exception;
}
