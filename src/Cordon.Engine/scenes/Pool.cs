/*
 * Take hands out the item released last, or a new one if none is stored, and Release stores or
 * destroys what comes back; storedSet mirrors the stack, so a double release is found without a
 * search.
 */
namespace Cordon.Engine;

/// <summary>Keeps released items for reuse, up to a limit; what comes back beyond it is destroyed.</summary>
public sealed class Pool<T>(
    Func<T> create, Action<T> onTake, Action<T> onRelease, Action<T> onDestroy, bool checkReleases, int capacity, int maxStored)
    where T : class
{
    readonly Stack<T> stored = new(capacity);
    readonly HashSet<T> storedSet = new(capacity, ReferenceEqualityComparer.Instance);

    public int StoredCount => stored.Count;

    public T Take()
    {
        if (stored.TryPop(out var item)) storedSet.Remove(item);
        else item = create();
        onTake(item);
        return item;
    }

    public void Release(T item)
    {
        if (checkReleases && storedSet.Contains(item)) throw new InvalidOperationException($"{item} is already in its pool.");
        // Runs before the limit is checked, so an item about to be destroyed gets this call too.
        onRelease(item);
        if (stored.Count < maxStored)
        {
            stored.Push(item);
            storedSet.Add(item);
        }
        else
        {
            onDestroy(item);
        }
    }
}
