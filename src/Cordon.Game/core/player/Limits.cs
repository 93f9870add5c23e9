namespace Cordon.Game;

/// <summary>
/// The most that the campaign may hold, so that no sum or product of what it holds wraps. Play stays far inside them: a
/// campaign starts with 100,000 money and the dearest thing on sale costs tens of thousands; the largest storage holds a
/// few thousand units of weight. A save beyond them is set aside whole, and an operation that would pass one is refused.
/// </summary>
public static class Limits
{
    /// <summary>Twice this still fits an int, so adding a bounded price or sale to bounded money cannot wrap.</summary>
    public const int MoneyMax = 999_999_999;

    /// <summary>Units in one line of the storage, a trunk, a bag or the store's stock.</summary>
    public const int CountMax = 99_999;

    /// <summary>Of one unit of an item, in its record. Times <see cref="CountMax"/> it still fits an int.</summary>
    public const int ItemWeightMax = 10_000;

    /// <summary>Of anything in the records that costs money: items, trucks, upgrades, facilities, mercenaries.</summary>
    public const int PriceMax = 10_000_000;

    /// <summary>A mercenary's HP, maximum HP and experience: hundreds in play.</summary>
    public const int StatMax = 999_999;

    /// <summary>The product of two counts that are not negative, or <see cref="int.MaxValue"/> where it would pass it.</summary>
    public static int Product(int a, int b) => Saturated((long)a * b);

    /// <summary>The sum of numbers that are not negative, or <see cref="int.MaxValue"/> where it would pass it.</summary>
    public static int Sum(IEnumerable<int> numbers)
    {
        long sum = 0;
        foreach (int n in numbers) sum = Math.Min(sum + n, int.MaxValue);
        return (int)sum;
    }

    static int Saturated(long n) => (int)Math.Clamp(n, int.MinValue, int.MaxValue);
}
