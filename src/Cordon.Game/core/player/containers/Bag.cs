/*
 * Reads a mercenary's bag straight from the owner's runtime map, while a change goes to the save's
 * lists first and then to that map, so the two stay in step.
 */
namespace Cordon.Game;

/// <summary>A hired mercenary's <see cref="CharacterStats.bag"/>, with its ranges in the save.</summary>
public sealed class Bag : ItemContainer
{
    readonly PlayerDataMgr campaign;
    readonly CharacterStats owner;

    internal Bag(PlayerDataMgr campaign, CharacterStats owner) => (this.campaign, this.owner) = (campaign, owner);

    public override IEnumerable<ItemStack> Stacks => owner.bag.Select(line => new ItemStack(Item.Of(line.Key), line.Value));

    /// <summary>
    /// At any bag level but 1 this is 0, so HasRoomFor refuses whatever has weight.
    /// </summary>
    public override int Capacity => owner.bagLevel == 1 ? campaign.bagList[Inventory.StarterId].weight : 0;

    public override int Count(string id) => owner.bag.GetValueOrDefault(id);

    protected override void SetCount(Item item, int count)
    {
        campaign.saveData.BagLists(item.Kind).SetCount(owner.saveId, item.Id, count);
        if (count > 0) owner.bag[item.Id] = count;
        else owner.bag.Remove(item.Id);
    }
}
