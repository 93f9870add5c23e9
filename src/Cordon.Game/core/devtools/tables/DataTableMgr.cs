namespace Cordon.Game.DevTools;

/// <summary>Tables by class. The game keeps its data in records instead, and registers none.</summary>
public static class DataTableMgr
{
    static readonly Dictionary<Type, DataTableBase> tables = [];
    static bool inited;

    public static void Init() => inited = true;

    public static T? GetTable<T>() where T : DataTableBase
    {
        if (!inited) Init();
        return tables.GetValueOrDefault(typeof(T)) as T;
    }
}
