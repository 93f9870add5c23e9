/*
 * Works the command bench by its buttons and checks where the crate stands afterwards. One test
 * walks through undo, redo and the log. The other covers recording and replay, where the time
 * between two commands matters as well as their order.
 */
using Cordon.Game.DevTools;

namespace Cordon.Tests;

public class CommandTests
{
    [Fact]
    public void UndoAndRedoWalkTheHistoryAndANewCommandCutsItOff()
    {
        using var player = new Player(BattleBenches.Commands);
        var crate = player.Find<CommandBench>().crate;
        (string Press, float Y, float Z)[] steps =
        [
            ("실행 취소", 0, 0), ("점프", 3, 0), ("앞으로", 3, 3), ("실행 취소", 3, 0), ("실행 취소", 0, 0),
            ("다시 실행", 3, 0), ("점프", 6, 0), ("다시 실행", 6, 0), ("처음부터", 0, 0), ("실행 취소", 0, 0),
        ];
        // The second jump cuts off the undone forward move: the redo after it leaves the crate at
        // (6, 0), where otherwise Z would become 3.
        foreach (var (press, y, z) in steps)
        {
            player.Press(press);
            Assert.Equal(new(0, y, z), crate.Position);
        }

        // The log keeps its first line, and follows the newest until the reader scrolls back.
        var log = player.Find<LogView>();
        Assert.StartsWith("undo 리스트에 커맨드가 없습니다.\n", log.label.Text);
        Assert.True(log.scroll.MaxOffset > 0);
        Assert.Equal(log.scroll.MaxOffset, log.scroll.Offset);
        player.Wheel(log.scroll.Frame.ScreenCenter, 1);
        float readingAt = log.scroll.Offset;
        player.Press("실행 취소");
        Assert.Equal(readingAt, log.scroll.Offset);
        Assert.True(readingAt < log.scroll.MaxOffset);
    }

    [Fact]
    public void AReplayKeepsThePaceOfItsRecordingAndUsesItUp()
    {
        using var player = new Player(BattleBenches.Commands);
        var (crate, replay) = (player.Find<CommandBench>().crate, player.Find<ReplayMgr>());
        player.Press("앞으로");
        player.Wait(1);
        player.Press("점프");

        player.Press("재생");
        player.Wait(0.9f);
        Assert.Equal(new(0, 0, 3), crate.Position);
        player.Press("멈춤 / 계속");
        // This wait takes the time since the replay began well past the recorded second, so the
        // jump is held back only because a pause does not count.
        player.Wait(1);
        Assert.Equal(new(0, 0, 3), crate.Position);
        player.Press("멈춤 / 계속");
        player.Step(2);
        Assert.Equal(new(0, 3, 3), crate.Position);
        Assert.False(replay.isReplaying);

        var first = new JumpCommand(crate);
        replay.Add(first);
        replay.Add(new MoveForwardCommand(crate));
        // No step runs between the two adds, so they fall on the same moment, and the first keeps
        // it. A single entry also means that the replayed commands are gone.
        Assert.Same(first, Assert.Single(replay.recordedCmds).Value);
    }
}
