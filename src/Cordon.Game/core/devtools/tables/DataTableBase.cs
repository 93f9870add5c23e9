/*
 * A table's subclass fills data in its own Load, and until then Count is 0 and GetData finds
 * nothing.
 */
namespace Cordon.Game.DevTools;

public class DataTableElemBase
{
    public string id = "", type = "";
}

/// <summary>Elements by id, loaded from a comma-separated text resource.</summary>
public abstract class DataTableBase
{
    protected readonly Dictionary<string, DataTableElemBase> data = [];
    protected string csvFilePath = "";

    public int Count => data.Count;

    public abstract void Load();

    /// <summary>
    /// Null means either an unknown id or an element that is not a T.
    /// </summary>
    public T? GetData<T>(string ID) where T : DataTableElemBase => data.GetValueOrDefault(ID) as T;
}
