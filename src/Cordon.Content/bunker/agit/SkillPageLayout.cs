/*
 * Builds the skill page: class skills in lettered lists on one panel, common skills in pairs on
 * another, and a pop-up for the chosen skill. Both panels are made of tiles from Slot, which
 * writes each tile's parts into one shared array at the index SkillWinMgr knows it by. The manager
 * receives that array, and the clicks are connected once it exists. The back button is left to the
 * caller.
 */
namespace Cordon.Content;

static class SkillPageLayout
{
    static readonly Color ClassSkill = Theme.RestingTab, StatSkill = Theme.Health.Toward(Color.White, 0.2f);
    static readonly string[] ListNames = ["A", "B", "C", "D"];
    /// <summary>
    /// The position here is the offset from a list's first slot: a list that starts at 5 fills 5, 6
    /// and 7.
    /// </summary>
    static readonly Picture[] Ranks = [Icons.Up, Icons.Upgrade, AgitIcons.Star];

    /// <summary>The common skills, by slot. Two stand beside each of the class's lists.</summary>
    static readonly (int Slot, string Id, Picture Icon)[] Common =
    [
        (3, "COM_0001", Icons.Eye), (4, "COM_0002", Icons.Forward),
        (8, "COM_0003", Icons.Map), (9, "COM_0004", Icons.Warning),
        (13, "COM_0005", AgitIcons.Germ), (14, "COM_0006", Icons.Heart),
        (15, "COM_0007", Icons.Weight), (16, "COM_0008", AgitIcons.Bolt),
    ];

    public static SceneObject Build(out SkillWinMgr skillWinMgr, out Button back)
    {
        // Room for the class lists and the eight common skills. With three slots to a list that is
        // 4 * 3 + 8 = 20.
        var slots = new SkillSlot[ListNames.Length * SkillWinMgr.SlotsPerList + Common.Length];
        // The query is lazy: its tiles are made, and their slots filled, when the panel below
        // spreads it. Running it twice would make new tiles and overwrite the slots.
        var lists = SkillWinMgr.FirstSlots.Select((first, list) => Ui.Row(
        [
            Ui.Label(ListNames[list], Theme.Title.In(Theme.QuietInk).Centered).Width(32),
            .. Ranks.Select((icon, rank) => Slot(out slots[first + rank], "", icon, ClassSkill)),
        ]).Grow());
        // Pairs follow the table's order, giving rows (3, 4), (8, 9), (13, 14) and (15, 16).
        var common = Common.Chunk(2).Select(pair =>
            Ui.Row(pair.Select(skill => Slot(out slots[skill.Slot], skill.Id, skill.Icon, StatSkill))).Grow());

        var page = Ui.Stack(
            FacilityLayout.PageWithBar(out back, Ui.Label("스킬", Theme.Heading),
                Ui.Panel(
                    RosterLayout.Bust(out var tag, 264),
                    Ui.Divider(),
                    Ui.Paragraph("공용 스킬은 누구나 습득할 수 있습니다. 병과 스킬의 D 계열은 저격병에게만 열립니다.", Theme.Quiet)).Width(296),
                Ui.Panel([Ui.Label("병과 스킬", Theme.Heading), .. lists]).Grow(8),
                Ui.Panel([Ui.Label("공용 스킬", Theme.Heading), .. common]).Grow(5)),
            Ui.Popup(440,
                Ui.Label(out var detail, Theme.Heading),
                Ui.Column(Theme.Card, Ui.Label(out var name, Theme.Title), Ui.Label(out var kind, Theme.Quiet)).Pad(Theme.Margin),
                Ui.Row(Ui.Button(out var close, "닫기").Grow(), Ui.MainButton(out var acquire, "습득").Grow())).As(out var popup));

        // The local is needed because a lambda can't capture an out parameter.
        var mgr = skillWinMgr = page.Add(new SkillWinMgr
        {
            skills = slots,
            tag = tag,
            skillDetailWin = popup,
            skillDetailTxt = detail,
            skillNameTxt = name,
            skillKindTxt = kind,
            acquireButton = acquire,
        });
        // The array index is the skill's number for the manager, and the loop gives each lambda
        // its own copy.
        foreach (var (index, slot) in slots.Index()) slot.Button.Clicked += () => mgr.SelectSkill(index);
        close.Clicked += mgr.CloseSkillDetail;
        acquire.Clicked += mgr.SkillAcquisition;
        return page;
    }

    static SceneObject Slot(out SkillSlot slot, string skillId, Picture icon, Color color)
    {
        var tile = Ui.Column(Theme.Card,
                Ui.Icon(icon, 40, color),
                Ui.Stack(Ui.Label(out var label, Theme.Strong.Centered)).Height(24),
                Ui.Icon(Icons.Tick, 22, Theme.Amber).At(Anchor.TopRight, Theme.Gap, Theme.Gap).Floating().As(out var learned))
            .Justify(Align.Center).Grow().Tintable(out var plate).Clickable(out var button)
            .With(out var unit, new SkillUnitBase { skillId = skillId });
        slot = new(unit, button, plate, label, learned, color);
        return tile;
    }
}
