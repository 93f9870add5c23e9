/*
 * Keeps items on three shelves, one per kind, each pairing a map of records with a map of counts.
 * Reads use the shelves alone; a change goes to the save's lists first and then through Shelve,
 * which ReadSave also uses, so loading writes nothing back. The lists and the capacity come from
 * delegates called on each use, so they follow a replaced save object, a facility upgrade or a
 * change of truck.
 */
namespace Cordon.Game;

/// <summary>The storage or the trunk: weapons, then consumables, then other items.</summary>
public sealed class Stock : ItemContainer
{
    internal readonly Shelf<Weapon> weapons = new();
    internal readonly Shelf<Consumable> consumables = new();
    internal readonly Shelf<OtherItem> otherItems = new();

    readonly Func<ItemKind, StockLists> saved;
    readonly Func<int> capacity;

    internal Stock(Func<ItemKind, StockLists> saved, Func<int> capacity) => (this.saved, this.capacity) = (saved, capacity);

    public override IEnumerable<ItemStack> Stacks => weapons.Counts.Concat(consumables.Counts).Concat(otherItems.Counts)
        .Select(line => new ItemStack(Item.Of(line.Key), line.Value));

    public override int Capacity => capacity();

    /// <summary>
    /// An item is shelved by the type of its record, so at most one of the three terms is above 0.
    /// </summary>
    public override int Count(string id) =>
        weapons.Counts.GetValueOrDefault(id) + consumables.Counts.GetValueOrDefault(id) + otherItems.Counts.GetValueOrDefault(id);

    /// <summary>Fills the empty maps from the save's lists.</summary>
    internal void ReadSave()
    {
        foreach (var (ids, counts) in Enum.GetValues<ItemKind>().Select(saved))
        {
            foreach (var (id, count) in ids.Zip(counts)) Shelve(Item.Of(id), count);
        }
    }

    protected override void SetCount(Item item, int count)
    {
        saved(item.Kind).SetCount(item.Id, count);
        Shelve(item, count);
    }

    void Shelve(Item item, int count)
    {
        switch (item.Record)
        {
            case Weapon weapon: weapons.SetCount(weapon, count); break;
            case Consumable consumable: consumables.SetCount(consumable, count); break;
            case OtherItem other: otherItems.SetCount(other, count); break;
        }
    }

    /// <summary>One kind's two maps. They keep the order of the save's lists, so a relaunch reorders nothing.</summary>
    internal sealed class Shelf<T> where T : DataRecord
    {
        public OrderedDictionary<string, T> Records { get; } = [];
        public OrderedDictionary<string, int> Counts { get; } = [];

        public void SetCount(T record, int count)
        {
            // Setting an id that is present keeps its place: going from 3 to 5 moves nothing, but
            // going to 0 and then back to 5 puts the line last.
            if (count > 0)
            {
                (Records[record.id], Counts[record.id]) = (record, count);
                return;
            }
            Records.Remove(record.id);
            Counts.Remove(record.id);
        }
    }
}
