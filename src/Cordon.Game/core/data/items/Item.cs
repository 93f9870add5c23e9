namespace Cordon.Game;

/// <summary>What lists, shops and containers need of an item, whichever of the three record types it has.</summary>
public sealed class Item
{
    const float ResaleShare = 0.7f;
    const int OtherDrawWeight = 30;

    public Item(Weapon weapon) : this(ItemKind.Weapon, weapon, weapon.storeName, weapon.des, weapon.img) { }

    public Item(Consumable item) : this(ItemKind.Consumable, item, item.storeName, item.des, item.img) { }

    public Item(OtherItem item)
    {
        (Kind, Record, Picture) = (ItemKind.Other, item, item.img);
        (Name, StoreName, Description) = (item.name, item.storeName, item.des);
        (Weight, Price, DrawWeight) = (int.Parse(item.weight), int.Parse(item.price), OtherDrawWeight);
        if (!string.IsNullOrEmpty(item.grade)) (Grade, OfferQuantity) = (int.Parse(item.grade), int.Parse(item.itemQuantity));
    }

    Item(ItemKind kind, ItemBase item, string storeName, string description, Picture? picture)
    {
        (Kind, Record, Name, StoreName, Description, Picture) = (kind, item, item.name, storeName, description, picture);
        (Weight, Price, Grade, DrawWeight, OfferQuantity) = (item.weight, item.price, item.grade, item.value, item.itemQuantity);
    }

    public ItemKind Kind { get; }

    /// <summary>The registry's own <see cref="Weapon"/>, <see cref="Consumable"/> or <see cref="OtherItem"/>.</summary>
    public DataRecord Record { get; }

    public string Id => Record.id;
    public string Name { get; }
    public string StoreName { get; }
    public string Description { get; }
    public Picture? Picture { get; }

    /// <summary>Of one unit.</summary>
    public int Weight { get; }

    public int Price { get; }

    /// <summary>What the store pays for one unit.</summary>
    public int SellValue => (int)MathF.Floor(Price * ResaleShare);

    /// <summary>Null for an item that takes no part in the store's stock.</summary>
    public int? Grade { get; }

    public int DrawWeight { get; }
    public int OfferQuantity { get; }

    public string KindLabel => Kind switch
    {
        ItemKind.Weapon => "전투",
        ItemKind.Consumable => "소모",
        _ => "기타",
    };

    public static Item Of(string id) => ScriptableMgr.Instance.itemList[id];

    public static Item? Find(string id) => ScriptableMgr.Instance.itemList.GetValueOrDefault(id);
}

/// <summary>Numbered like the filter tabs of an item list, where 0 stands for all kinds.</summary>
public enum ItemKind { Weapon = 1, Consumable, Other }
