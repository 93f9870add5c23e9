namespace Cordon.Game;

/// <summary>Ammunition and drops. Its numbers are texts; <see cref="Item"/> has them parsed.</summary>
public sealed class OtherItem : DataRecord
{
    public string name = "";
    public Picture? img;
    public string grade = "", price = "", weight = "", dropRate = "", itemQuantity = "";
    public string storeName = "", des = "";
}
