namespace Cordon.Game;

/// <summary>A timed change to one statistic. It ends at the start of its owner's <c>lifeTurn</c>-th next turn.</summary>
public sealed class BuffBase(Stat stat, float amount, int lifeTurn, bool isIncrease)
{
    public readonly Stat stat = stat;
    public readonly float amount = amount;
    public readonly bool isIncrease = isIncrease;
    public readonly int maxLifeTurn = lifeTurn;
    public int currentLifeTurn;

    public bool IsOverLifeTurn => currentLifeTurn >= maxLifeTurn;

    public float GetAmount()
    {
        Log.Debug($"{stat}");
        return isIncrease ? amount : -amount;
    }

    public void StartTurn() => currentLifeTurn++;
}
