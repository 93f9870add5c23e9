namespace Cordon.Game;

/// <summary>Says whose turn it is, and goes away by itself.</summary>
public sealed class TurnNoticeWindow : GenericWindow
{
    public required Label noticeText;

    /// <summary>Seconds that a notice stays.</summary>
    public float maxTime = 2;

    public void NoticeTurn(BattleTurn turn)
    {
        if (turn != BattleTurn.None) noticeText.Text = turn == BattleTurn.Enemy ? "Enemy Turn" : "Player Turn";
        After(maxTime, Close);
    }
}
