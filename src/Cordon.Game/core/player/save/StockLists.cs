namespace Cordon.Game;

/// <summary>The save's two parallel lists for one kind of item in the storage or the trunk.</summary>
public readonly record struct StockLists(List<string> Ids, List<int> Counts)
{
    /// <summary>A new id goes to the end, and a count of 0 removes its line.</summary>
    public void SetCount(string id, int count)
    {
        int at = Ids.IndexOf(id);
        if (at < 0) Insert(Ids.Count, id, count);
        else if (count > 0) Counts[at] = count;
        else RemoveRange(at, 1);
    }

    internal void Insert(int at, string id, int count)
    {
        Ids.Insert(at, id);
        Counts.Insert(at, count);
    }

    internal void RemoveRange(int at, int lines)
    {
        Ids.RemoveRange(at, lines);
        Counts.RemoveRange(at, lines);
    }
}
