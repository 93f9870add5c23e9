namespace Cordon.Game;

/// <summary>
/// The storage, the trunk or a bag. Every change goes into the runtime maps and the save's lists together;
/// writing the file is left to the caller.
/// </summary>
public abstract class ItemContainer
{
    /// <summary>The live contents, in the order shown on screen. A loop that changes the container needs a copy.</summary>
    public abstract IEnumerable<ItemStack> Stacks { get; }

    /// <summary>The weight limit.</summary>
    public abstract int Capacity { get; }

    public int Load => Limits.Sum(Stacks.Select(stack => stack.Weight));
    public bool IsEmpty => !Stacks.Any();

    /// <summary>The rounds of each calibre, in the order of <see cref="Ammunition.All"/>.</summary>
    public int[] AmmunitionTotals => [.. Ammunition.All.Select(ammunition => Count(ammunition.Id))];

    /// <summary>0 for an item that is not here.</summary>
    public abstract int Count(string id);

    /// <summary>Filling it exactly is allowed.</summary>
    public bool HasRoomFor(string id, int count) =>
        CanCount(id, count) && Load + (long)count * Item.Of(id).Weight <= Capacity;

    /// <summary>Whether the line would stay within <see cref="Limits.CountMax"/>, whatever the weight.</summary>
    public bool CanCount(string id, int count) => Count(id) + (long)count <= Limits.CountMax;

    /// <summary>Adds whatever the weight; a new item goes to the end. Refused, changing nothing, past the count's bound.</summary>
    public bool Add(string id, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        if (!CanCount(id, count)) return false;
        SetCount(Item.Of(id), Count(id) + count);
        return true;
    }

    public void Remove(string id, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Count(id));
        SetCount(Item.Of(id), Count(id) - count);
    }

    /// <summary>Moves whatever the weight. Refused, changing nothing, past the target's count bound.</summary>
    public bool MoveTo(ItemContainer target, string id, int count)
    {
        if (!target.CanCount(id, count)) return false;
        Remove(id, count);
        return target.Add(id, count);
    }

    /// <summary>Refuses, changing nothing, a count of 0, more than there is, and more than the target has room for.</summary>
    public bool TryMoveTo(ItemContainer target, string id, int count)
    {
        if (count <= 0 || count > Count(id) || !target.HasRoomFor(id, count)) return false;
        MoveTo(target, id, count);
        return true;
    }

    /// <summary>A count of 0 removes the item's line.</summary>
    protected abstract void SetCount(Item item, int count);
}
