namespace Cordon.Game;

/// <summary>
/// One kind of item in all the bags of the save. Character k owns the lines from First[k] up to, but not including, Last[k].
/// The ranges follow the roster's order and touch, from the first line to the last.
/// </summary>
public readonly record struct BagRanges(StockLists Lines, List<int> First, List<int> Last)
{
    public IEnumerable<(string Id, int Count)> Of(int key) => Lines.Ids.Zip(Lines.Counts).Take(First[key]..Last[key]);

    /// <summary>A new id goes to the end of the character's range, and a count of 0 removes its line.</summary>
    public void SetCount(int key, string id, int count)
    {
        int at = Lines.Ids.IndexOf(id, First[key], Last[key] - First[key]);
        if (at < 0)
        {
            Lines.Insert(Last[key], id, count);
            Resize(key, 1);
        }
        else if (count > 0)
        {
            Lines.Counts[at] = count;
        }
        else
        {
            Lines.RemoveRange(at, 1);
            Resize(key, -1);
        }
    }

    public void AppendEmpty()
    {
        First.Add(Lines.Ids.Count);
        Last.Add(Lines.Ids.Count);
    }

    /// <summary>Removes a character's range with all that is in it.</summary>
    public void RemoveAt(int key)
    {
        int lines = Last[key] - First[key];
        Lines.RemoveRange(First[key], lines);
        Resize(key, -lines);
        First.RemoveAt(key);
        Last.RemoveAt(key);
    }

    void Resize(int key, int lines)
    {
        Last[key] += lines;
        for (int later = key + 1; later < First.Count; later++)
        {
            First[later] += lines;
            Last[later] += lines;
        }
    }
}
