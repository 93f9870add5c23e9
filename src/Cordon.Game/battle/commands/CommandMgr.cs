/*
 * Keeps two stacks between which Pass moves the latest command, after which the caller undoes or
 * redoes it.
 */
namespace Cordon.Game;

/// <summary>A history of commands, with undo and redo.</summary>
public sealed class CommandMgr
{
    public readonly Stack<CommandBase> undoList = [], redoList = [];

    public void Init()
    {
        undoList.Clear();
        redoList.Clear();
    }

    public void ExecuteCommand(CommandBase command)
    {
        // Runs before the push, so a command that throws is not recorded.
        command.Execute();
        undoList.Push(command);
        // A new command ends the undone branch, which can no longer be redone.
        redoList.Clear();
    }

    public void UndoCommand() => Pass(undoList, redoList, "undo 리스트에 커맨드가 없습니다.")?.Undo();

    public void RedoCommand() => Pass(redoList, undoList, "redo 리스트에 커맨드가 없습니다.")?.Redo();

    static CommandBase? Pass(Stack<CommandBase> from, Stack<CommandBase> to, string warning)
    {
        // An empty stack gives null, and the callers then do nothing.
        if (!from.TryPop(out var command))
        {
            Log.Debug(warning);
            return null;
        }
        to.Push(command);
        Log.Debug($"RedoList Count : {from.Count}");
        return command;
    }
}
