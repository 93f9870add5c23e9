/*
 * A window whose only own state is the isEscape flag.
 */
namespace Cordon.Game;

public sealed class BattleResultWindow : GenericWindow
{
    public bool isEscape;
}
