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
        foreach (var (press, y, z) in steps)
        {
            player.Press(press);
            Assert.Equal(new(0, y, z), crate.Position);
        }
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
        player.Wait(1);
        Assert.Equal(new(0, 0, 3), crate.Position);
        player.Press("멈춤 / 계속");
        player.Step(2);
        Assert.Equal(new(0, 3, 3), crate.Position);
        Assert.False(replay.isReplaying);

        var first = new JumpCommand(crate);
        replay.Add(first);
        replay.Add(new MoveForwardCommand(crate));
        Assert.Same(first, Assert.Single(replay.recordedCmds).Value);
    }
}
