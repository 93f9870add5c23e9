namespace Cordon.Game;

/// <summary>The store's offers, which live in the save. An offer's number is its position there.</summary>
public sealed class StoreStock(PlayerDataMgr campaign)
{
    const int TopGrade = 3;

    /// <summary>Weapons, consumables, then other items. An id that cannot be sold is passed over, and keeps its number.</summary>
    public IEnumerable<int> Numbers => Enumerable.Range(0, Save.storeItem.Count)
        .Where(number => Item.Find(Save.storeItem[number]) is { Id: not Weapon.BareHandsId })
        .OrderBy(number => this[number].Item.Kind);

    PlayerSaveData Save => campaign.saveData;

    public ItemStack this[int number] => new(Item.Of(Save.storeItem[number]), Save.storeItemNum[number]);

    /// <summary>The highest roll of a draw at that level of the store.</summary>
    public static int DrawTotal(IEnumerable<Item> catalogue, int storeLevel) =>
        Admitted(catalogue, storeLevel).Where(item => item.Grade is >= 1 and <= TopGrade).Sum(item => item.DrawWeight);

    /// <summary>The item that a roll from 1 to the <see cref="DrawTotal"/> falls on.</summary>
    public static Item? Pick(IEnumerable<Item> catalogue, int storeLevel, int roll) =>
        Admitted(catalogue, storeLevel).FirstOrDefault(item => (roll -= item.DrawWeight) <= 0);

    /// <summary>Replaces all offers with as many random ones as the store's level allows.</summary>
    public void Renew()
    {
        var store = campaign.LevelOf(Facility.Store);
        var catalogue = campaign.scriptableMgr.itemList.Values;
        int total = Math.Max(1, DrawTotal(catalogue, store.Level)), maxItemNum = store.Value;
        Save.storeReset = false;
        Save.storeItem.Clear();
        Save.storeItemNum.Clear();
        for (int number = 0; number < maxItemNum; number++)
        {
            if (Pick(catalogue, store.Level, Rng.Between(1, total)) is not { } item) continue;
            Save.storeItem.Add(item.Id);
            Save.storeItemNum.Add(item.OfferQuantity);
        }
    }

    /// <summary>An offer that is bought out goes, and the later ones move up by one number.</summary>
    public void Take(int number, int count)
    {
        if ((Save.storeItemNum[number] -= count) > 0) return;
        Save.storeItem.RemoveAt(number);
        Save.storeItemNum.RemoveAt(number);
    }

    static IEnumerable<Item> Admitted(IEnumerable<Item> catalogue, int storeLevel) =>
        catalogue.Where(item => item is { Id: not Weapon.BareHandsId, Grade: { } grade } && storeLevel switch
        {
            1 => grade == 1,
            2 => grade != TopGrade,
            _ => true,
        });
}
