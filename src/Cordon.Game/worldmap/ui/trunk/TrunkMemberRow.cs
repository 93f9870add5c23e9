namespace Cordon.Game;

/// <summary>A passenger in the trunk window, with the rounds in both weapons and the bag.</summary>
public sealed class TrunkMemberRow : Component
{
    public required MemberCard card;
    public required Button moveButton;
    public required Label mainBulletTxt, subBulletTxt;
    public required SceneObject bagIcons, emptyBag;
    public required Template<BagIcon> itemImg;

    public void ShowKit(CharacterStats stats, Action<string> iconPressed)
    {
        (mainBulletTxt.Text, subBulletTxt.Text) = ($"{stats.weapon.MainWeaponBullet}", $"{stats.weapon.SubWeaponBullet}");
        var bag = PlayerDataMgr.Instance.BagOf(stats);
        foreach (var stack in bag.Stacks) itemImg.Create(bagIcons).Show(stack, () => iconPressed(stack.Item.Id));
        emptyBag.Active = bag.IsEmpty;
    }
}
