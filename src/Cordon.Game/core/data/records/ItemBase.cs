namespace Cordon.Game;

public abstract class ItemBase : DataRecord
{
    public string name = "";

    /// <summary>1 to 3: the lowest store level that offers the item.</summary>
    public int grade;

    public int price;
    public int weight;

    /// <summary>Draw weight in the store's random stock.</summary>
    public int value;

    public float dropRate;

    /// <summary>Units in one offer of the store.</summary>
    public int itemQuantity;
}
