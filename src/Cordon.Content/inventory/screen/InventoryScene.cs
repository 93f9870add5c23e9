/*
 * Shows the current squad's inventory in front of the camp backdrop, or a notice if the squad is
 * empty. Build stages the camp, has Window create the widgets and wire them to one InventoryMgr,
 * and then fills the screen through that manager. Refresh, Init and SelectCharacter run in that
 * order once the window is in the scene. Window connects buttons and tabs to the manager's
 * methods, so later control passes through it.
 */
namespace Cordon.Content;

/// <summary>The inventory screen by itself, on the campaign in the data folder.</summary>
static class InventoryScene
{
    public static void Build(Scene scene)
    {
        var roster = PlayerDataMgr.Instance.currentSquad;
        Camp.AddTo(scene, roster.Values);
        // An empty squad has to leave here, since First further down throws when there are no
        // keys.
        if (roster.Count == 0)
        {
            scene.Add(Camp.Notice("고용한 용병이 없습니다", "벙커의 선술집에서 용병을 고용한 뒤 다시 열어 주세요."));
            return;
        }
        scene.Add(Ui.Layer(Window(out var mgr)));
        mgr.Refresh();
        mgr.Init();
        mgr.SelectCharacter(roster.Keys.First());
    }

    static SceneObject Window(out InventoryMgr inventoryMgr)
    {
        var page = FacilityLayout.PageWithBar(out var back, Ui.Label("인벤토리", Theme.Heading),
            Ui.Panel(
                Ui.Row(Ui.Icon(Icons.Person, 22, Theme.QuietInk), Ui.Label("용병", Theme.Heading)).Height(36),
                Ui.List(out var members)).Gap(Theme.Gap).Width(312),
            Ui.Panel(
                Ui.Label(out var className, Theme.Heading).Height(36),
                Ui.Stack(Theme.PortraitBack, Ui.Image(out var figure).Margin(8)).Grow(),
                Slot("주무기", out var mainSlot, out var mainMark, out var offerMain),
                Slot("보조무기", out var subSlot, out var subMark, out var offerSub),
                Ui.Label("슬롯을 누르면 무기를 해제할 수 있습니다.", Theme.Small.Centered)).Gap(Theme.Gap).Width(360),
            ItemListLayout.Build(out var list, InventoryMgr.ListStyle, "창고", Icons.Crate, tabs: 3, totals: false)
                .Holding(Ui.Button(out var sort, "정렬", Icons.Down)).Grow());
        // The pop-up starts hidden and holds every action button at once. The manager receives the
        // objects of equipMain, equipSub and single, besides the window itself, while cancel is
        // wired here and unknown to it.
        var detail = Ui.Popup(520,
            Ui.Label(out var itemName, Theme.Title),
            Ui.Stack(Theme.PortraitBack, Ui.Image(out var picture).Margin(8)).Height(160),
            Ui.Paragraph(out var description, Theme.Quiet),
            Ui.Row(
                Ui.Button(out var cancel, "취소").Grow(),
                Ui.Button(out var equipSub, "보조무기").Grow(),
                Ui.MainButton(out var equipMain, "주무기").Grow(),
                Ui.MainButton(out var single, out var singleTxt, "").Grow())).Aside().Hidden();

        var mgr = inventoryMgr = new InventoryMgr
        {
            itemList = list,
            characterGOs = new(members, MemberCardLayout.Row),
            currentCharacterTxt = className,
            figure = figure,
            detailWin = detail,
            detailInfoName = itemName,
            detailInfoText = description,
            detailInfoImg = picture,
            mainWeaponButtonObj = equipMain.Object,
            subWeaponButtonObj = equipSub.Object,
            singleButtonObj = single.Object,
            singleButtonTxt = singleTxt,
            mainSlot = mainSlot,
            subSlot = subSlot,
            mainWeaponQuick = mainMark,
            subWeaponQuick = subMark,
        };
        // The position in this array is the tab's number: tab 0 runs AllDisplay and tab 2
        // ConsumableDisplay. It must have as many entries as the list has tabs, three here, or a
        // press would index past its end.
        Action[] filters = [mgr.AllDisplay, mgr.EquippableDisplay, mgr.ConsumableDisplay];
        list.TabPressed += tab => filters[tab]();
        sort.Clicked += mgr.Sort;
        // Handlers run in the order they are added, so the slot must be chosen in these two loops
        // before the next two act on it. Pressing equipMain runs EquipMainWeapon and then UseItem;
        // pressing offerMain runs EquipMainWeapon and then EquipQuickDisplay. The single button
        // has no slot to choose and goes straight to UseItem.
        foreach (var button in new[] { offerMain, equipMain }) button.Clicked += mgr.EquipMainWeapon;
        foreach (var button in new[] { offerSub, equipSub }) button.Clicked += mgr.EquipSubWeapon;
        foreach (var button in new[] { offerMain, offerSub }) button.Clicked += mgr.EquipQuickDisplay;
        foreach (var button in new[] { equipMain, equipSub, single }) button.Clicked += mgr.UseItem;
        // Cancelling hides the pop-up and does not call the manager.
        cancel.Clicked += () => detail.Active = false;
        back.Clicked += () => Scenes.Load(SceneNames.Bunker);
        return Ui.Stack(page, detail).With(mgr);
    }

    /// <summary>
    /// The mark sits inside the slot's own button, in a fixed width of 28, so the weapon's picture
    /// keeps its room whatever the mark says.
    /// </summary>
    static SceneObject Slot(string title, out WeaponSlot slot, out Label mark, out Button button) =>
        SlotCardLayout.Build(title, out slot, out button).Holding(Ui.Label(out mark, Theme.Money.Right).Width(28)).Height(80);
}
