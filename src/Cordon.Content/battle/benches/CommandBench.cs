/*
 * Builds a small scene with a crate, a following camera and a control panel, and connects the
 * buttons to commands. A move goes through Order, which executes it in CommandMgr for undo and
 * redo and also hands it to ReplayMgr. Play puts the crate back where the recording began and
 * starts the replay. At each step end the buttons and counters are brought into line with the
 * state of both managers, and Reset empties both.
 */
namespace Cordon.Content;

/// <summary>Moves a crate about by commands, to try undo, redo and replay.</summary>
public sealed class CommandBench : Component
{
    const float CameraSpeed = 3;

    public required SceneObject crate, rig;
    public required ReplayMgr replay;
    public required Label undoCount, redoCount, recordedCount;
    public required Button[] orders;
    public required Button play, pause;

    readonly CommandMgr commands = new();
    (int Undo, int Redo, int Recorded) shown = (-1, -1, -1);
    /// <summary>
    /// Set by the first recorded command. Play is disabled until one exists, so it does not read
    /// this too early.
    /// </summary>
    Vector3 recordingStart;
    /// <summary>
    /// Tells a replay that is on hold from no replay at all, since isReplaying is false in both
    /// cases.
    /// </summary>
    bool paused;

    public static void Build(Scene scene)
    {
        var crate = new SceneObject("Crate").With(new Model(Props.Crate)).Scaled(2);
        var rig = BattleBenches.CameraRig(-65, 24, 24);
        var ui = BenchLayout.Build("명령과 리플레이", "상자를 3칸씩 움직입니다. 움직임은 기록되고, 재생하면 같은 간격으로 한 번 되풀이됩니다.",
            Ui.Grid(2,
                Ui.Button(out var jump, "점프", Icons.Up), Ui.Button(out var forward, "앞으로", Icons.Forward),
                Ui.Button(out var undo, "실행 취소", Icons.Back), Ui.Button(out var redo, "다시 실행", Icons.Next)),
            Ui.Column(Ui.Stat("취소할 명령", out var undos), Ui.Stat("다시 실행할 명령", out var redos), Ui.Stat("기록된 명령", out var recorded)),
            Ui.Grid(3, Ui.MainButton(out var play, "재생"), Ui.Button(out var pause, "멈춤 / 계속"), Ui.Button(out var reset, "처음부터")),
            BenchLayout.LogPanel());
        var bench = ui.Add(new CommandBench
        {
            crate = crate,
            rig = rig,
            replay = ui.Add(new ReplayMgr()),
            undoCount = undos,
            redoCount = redos,
            recordedCount = recorded,
            orders = [jump, forward, undo, redo],
            play = play,
            pause = pause,
        });
        // Each click makes a new command, so every entry in the history is an object of its own.
        jump.Clicked += () => bench.Order(new JumpCommand(crate));
        forward.Clicked += () => bench.Order(new MoveForwardCommand(crate));
        undo.Clicked += bench.commands.UndoCommand;
        redo.Clicked += bench.commands.RedoCommand;
        play.Clicked += bench.Play;
        pause.Clicked += bench.Pause;
        reset.Clicked += bench.Reset;

        // Eighteen pines, 4 apart from z -16 to 52. The index starts at -4, so 4 is added to
        // number the models from 0.
        var trees = Enumerable.Range(-4, 18)
            .Select(i => new SceneObject("Pine").With(new Model(Props.Pine(i + 4))).Placed(-7 - i % 3, 0, i * 4));
        scene.Lighting = new() { Background = 0x2B3D4F, Haze = (30, 70) };
        scene.Add([BenchLayout.Floor().Scaled(1.5f), crate, rig, ui, .. trees.Select(tree => tree.Scaled(1.6f))]);
    }

    protected override void OnStepEnd()
    {
        // Covers only part of the remaining distance each time, so the camera trails the crate.
        rig.Position = rig.Position.Toward(crate.Position, CameraSpeed * Clock.Delta);
        // A paused replay still counts as under way; otherwise a new order could be recorded into
        // the middle of it.
        bool midReplay = replay.isReplaying || paused;
        foreach (var order in orders) order.Interactable = !midReplay;
        play.Interactable = !midReplay && replay.recordedCmds.Count > 0;
        pause.Interactable = midReplay;

        var counts = (commands.undoList.Count, commands.redoList.Count, replay.recordedCmds.Count);
        // The labels are rewritten only when a count changes. Since shown starts at -1, the first
        // pass always fills them in, even with zeros.
        if (counts == shown) return;
        shown = counts;
        (undoCount.Text, redoCount.Text, recordedCount.Text) = ($"{shown.Undo}", $"{shown.Redo}", $"{shown.Recorded}");
    }

    void Order(CommandBase command)
    {
        // A recording starts with its first command, so that the replay does not begin with a long wait.
        if (replay.recordedCmds.Count == 0)
        {
            replay.Init();
            // Must be read before the command runs, or the replay would start one move too far on.
            recordingStart = crate.Position;
        }
        commands.ExecuteCommand(command);
        replay.Add(command);
    }

    void Play()
    {
        crate.Position = recordingStart;
        replay.Replay();
    }

    void Pause()
    {
        // The same button stops and resumes, so paused is taken from the state that the call
        // leaves behind.
        replay.ReplayPause();
        paused = !replay.isReplaying;
    }

    void Reset()
    {
        // Both histories are cleared along with the position, as their moves belong to the old
        // run.
        commands.Init();
        replay.Init();
        (crate.Position, paused) = (Vector3.Zero, false);
    }
}
