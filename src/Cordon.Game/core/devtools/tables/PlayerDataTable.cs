/*
 * Loads the player table from its CSV, keyed by row ID, emptying it first so that Load can be
 * repeated.
 */
namespace Cordon.Game.DevTools;

public sealed class PlayerDataTable : DataTableBase
{
    public PlayerDataTable() => csvFilePath = @"Yorv\PlayerData\PlayerData";

    public override void Load()
    {
        data.Clear();
        foreach (var element in CSVReader.Read(csvFilePath).Select(row => new PlayerDataTableElem(row)))
            data.Add(element.id, element);
    }
}
