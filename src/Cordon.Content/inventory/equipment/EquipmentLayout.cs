/*
 * Builds the equipment window from two pages stacked in one place: the first shows a character
 * with the slots, and the second, hidden at first, swaps what a slot holds. Slot and BagSlot fill
 * the common SlotCard, whose button leads to SelectEquipKind with the number of the slot. Build
 * collects the widgets in an EquipmentMgr and then wires the events, so the manager does the
 * switching and the layout holds no state of its own.
 */
namespace Cordon.Content;

public static class EquipmentLayout
{
    /// <summary>
    /// The order matters: a tab's position is its index in menuObjs and the number that WeaponList
    /// receives. A tab added or moved here has to agree with what the manager expects.
    /// </summary>
    static readonly string[] TabNames = ["전체", "AR", "SG", "SMG", "LMG", "SR", "권총·근접"];

    /// <summary>The hidden window, which covers the whole screen.</summary>
    public static SceneObject Build(out EquipmentMgr equipmentMgr)
    {
        // The three slot cards share the panel's spare height as 4 : 3 : 2, with the main weapon
        // getting the most.
        var slots = FacilityLayout.PageWithBar(out var back, Ui.Label("장비", Theme.Heading),
            Ui.Panel(
                Ui.Stack(Theme.PortraitBack, Ui.Image(out var portrait).Size(360).At(Anchor.Bottom)).Height(360),
                Ui.Row(Ui.Label(out var name, Theme.Title).Grow(), Ui.Label(out var title, Theme.Quiet)),
                Ui.Column(Theme.Card, Ui.Label("사용할 수 있는 무기", Theme.Quiet), Ui.Label(out var usable, Theme.Strong))
                    .Pad(Theme.Margin, Theme.Gap).Justify(Align.Center).Grow(),
                Ui.Row(Theme.Card, Ui.Label("병과 스킬", Theme.Quiet).Grow(), Ui.Image(out var skill).Size(56))
                    .Pad(Theme.Margin, Theme.Gap).Grow())
                .Width(400),
            Ui.Panel(
                Slot("주무기", out var mainSlot, out var pickMain).Grow(4),
                Slot("보조무기", out var subSlot, out var pickSub).Grow(3),
                BagSlot(out var bagName, out var bagLoad, out var pickBag).Grow(2)).Grow());

        // Filled while the tab row takes in its children, in the order of TabNames.
        var tabs = new Image[TabNames.Length];
        var weapons = Ui.Row(
            Ui.Panel(
                Ui.Row(
                    Ui.Label(out var kind, Theme.Heading).Grow(),
                    Ui.Label("사용할 수 있는 무기", Theme.Quiet),
                    Ui.Label(out var usableHere, Theme.Body)).Height(36),
                Ui.Row(TabNames.Select((text, i) => Tab(text, out tabs[i]))).Gap(4).As(out var tabRow),
                WeaponRowLayout.Headings(),
                Ui.Stack(
                    Ui.Scroll(Ui.Column().Gap(4)).As(out var rows),
                    Ui.Hint(Icons.Crate, "창고에 맞는 무기가 없습니다.").As(out var emptyLine)).Grow(),
                Ui.Row(Theme.Well,
                    Ui.Label("현재 장비", Theme.Quiet),
                    Ui.Image(out var editedPicture).Size(96, 44),
                    Ui.Label(out var editedName, Theme.Strong).Grow(),
                    Ui.Button(out var disarm, "슬롯 비우기")).Pad(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap))
                .Gap(Theme.Gap).Width(696),
            Ui.OrHint(WeaponComparisonLayout.Details(out var details, out var compare), Icons.Crosshair,
                "무기를 고르면 성능을 비교합니다.").Grow());
        // Lies in the same stack as the weapon panels, so only one of the two should be visible at
        // a time. The manager receives both, as bagPanel and weaponPanels. It carries no buttons,
        // because the bag cannot be exchanged.
        var bags = Ui.Panel(
            Ui.Icon(Icons.Bag, 72, Theme.RestingTab),
            Ui.Label("가방은 바꿀 수 없습니다", Theme.Heading.Centered),
            Ui.Label("물품은 용병 정보의 '가방'에서 넣고 뺍니다.", Theme.Quiet.Centered)).Justify(Align.Center);
        // The specification sheet is stacked after the page and therefore covers it when shown.
        var page2 = Ui.Stack(
            FacilityLayout.PageWithBar(out var backToSlots, Ui.Label("장비 교체", Theme.Heading),
                Ui.Stack(weapons.Gap(Theme.Margin), bags).Grow()),
            WeaponComparisonLayout.SpecSheet(out var specSheet)).Hidden();

        // The local copy lets the lambdas below reach the manager, since they cannot capture the
        // out parameter. The usable weapons have a label on each page, and usableTxts carries both
        // so that they can be kept alike.
        var mgr = equipmentMgr = new EquipmentMgr
        {
            equipmentWin1 = slots,
            equipmentWin2 = page2,
            portrait = portrait,
            skillImg = skill,
            nameTxt = name,
            classTxt = title,
            usableTxts = [usable, usableHere],
            mainSlot = mainSlot,
            subSlot = subSlot,
            editedSlot = new(editedPicture, editedName),
            bagNameTxt = bagName,
            bagLoadTxt = bagLoad,
            weaponPanels = weapons,
            bagPanel = bags,
            backButton = back,
            weaponKindTxt = kind,
            menuObjs = tabs,
            scroll = rows.Get<ScrollList>(),
            emptyLine = emptyLine,
            itemPrefab = new("WeaponRow", WeaponRowLayout.Row),
            detailWin = details,
            SpecCompareWin = specSheet,
        };
        // The numbers 0, 1 and 2 stand for main weapon, secondary weapon and bag.
        pickMain.Clicked += () => mgr.SelectEquipKind(0);
        pickSub.Clicked += () => mgr.SelectEquipKind(1);
        pickBag.Clicked += () => mgr.SelectEquipKind(2);
        // Children come in the order in which the tabs were made, so the index here matches
        // TabNames.
        foreach (var (index, tab) in tabRow.Children.Index()) tab.OnClick(() => mgr.WeaponList(index));
        backToSlots.Clicked += mgr.CloseEquipWin2;
        disarm.Clicked += mgr.ClickDisarmButton;
        // Handlers run in the order they were added, so the comparison is refreshed before the
        // sheet appears.
        compare.Clicked += mgr.RefreshSpec;
        compare.Clicked += () => specSheet.Active = true;
        return Ui.Stack(slots, page2).Named("EquipmentWin").Hidden().With(mgr);
    }

    /// <summary>
    /// A caption of more than three characters gets a 1.4 share of the width. Of the present names
    /// only the last is that long; SMG, with exactly three, keeps a share of 1.
    /// </summary>
    static SceneObject Tab(string text, out Image image) =>
        Ui.Button(out _, text).Tintable(out image).Pad(0).Grow(text.Length > 3 ? 1.4f : 1);

    /// <summary>
    /// Pairs the card's picture with its name label in a WeaponSlot, so that the manager can update
    /// both as one.
    /// </summary>
    static SceneObject Slot(string title, out WeaponSlot slot, out Button button)
    {
        var card = SlotCard(title, "교체", Ui.Image(out var picture), out var name, out button);
        slot = new(picture, name);
        return card;
    }

    /// <summary>
    /// Differs from a weapon slot in its contents: a fixed icon with the load beside it, and so two
    /// labels handed out in place of a WeaponSlot.
    /// </summary>
    static SceneObject BagSlot(out Label name, out Label load, out Button button) => SlotCard("가방", "보기",
        Ui.Row(Ui.Icon(Icons.Bag, 56, Theme.RestingTab), Ui.Label(out load, Theme.Heading)).Gap(12).Justify(Align.Center),
        out name, out button);

    /// <summary>
    /// The whole row is the button. The action word and the arrow are plain decoration without
    /// clicks of their own, and the contents stretch between them and the fixed title column.
    /// </summary>
    static SceneObject SlotCard(string title, string action, SceneObject contents, out Label name, out Button button) =>
        Ui.Row(Theme.Button,
            Ui.Column(Ui.Label(title, Theme.Quiet), Ui.Label(out name, Theme.Title)).Justify(Align.Center).Width(192),
            contents.Grow(),
            Ui.Label(action, Theme.Strong.In(Theme.Amber)),
            Ui.Icon(Icons.Next, 22, Theme.Amber))
        .Pad(24).Named(title).Clickable(out button);
}
