/*
 * Builds the squad's quarters as a facility window and returns the manager that runs it. Assemble
 * first makes the list, sheet, pop-ups and sub-pages, collecting their labels and buttons through
 * out variables. It then frames them with FacilityLayout.Window, hands the collected parts to a
 * new AgitMgr on that window, and lastly connects the buttons to it.
 */
namespace Cordon.Content;

/// <summary>The hideout. Its screens are built before their manager, so their buttons reach it through a field.</summary>
sealed partial class AgitLayout
{
    /// <summary>
    /// Null until Assemble adds the manager, so a handler made before then must read the field
    /// inside a lambda, at click time.
    /// </summary>
    AgitMgr agit = null!;

    public static AgitMgr Build() => new AgitLayout().Assemble();

    AgitMgr Assemble()
    {
        var list = ListWindow();
        var sheet = Sheet(out var abilities, out var viruses);
        var virusPopup = RosterLayout.Notice("감염과 내성", Ui.Paragraph(
            "오염 구역에 머물거나 감염된 짐승에게 물리면 감염도가 오르고, 가득 차면 감염 레벨이 오릅니다.\n"
            + "내성은 몸이 감염을 이겨 낼 때마다 자라며, 높을수록 새로 쌓이는 감염이 줄어듭니다.\n"
            + "감염은 병원에서 치료할 수 있습니다."), out var closeVirusPopup);
        var skillInfo = RosterLayout.Notice("병과 스킬",
            Ui.Column(Theme.Card, Ui.Label(out var skillName, Theme.Money), Ui.Paragraph(out var skillDetail)).Pad(Theme.Margin),
            out var closeSkillInfo);
        var fireWin = Ui.Confirmation("이 용병을 해고할까요?", DismissalWarning, "해고", out var fire);

        // Later pages lie over earlier ones, so the pop-ups come last. This overload also appends
        // the upgrade window and its menu entry.
        var window = FacilityLayout.Window(BunkerKinds.Agit, out var parts, out var upgradeWin,
            entries: [FacilityLayout.Entry(out var open, "용병 관리", "대원의 상태와 장비를 살핍니다", Icons.Person, main: true)],
            pages:
            [
                list.Object, sheet.Object,
                EquipmentLayout.Build(out var equipment), BagLayout.Build(out var bag),
                SkillPageLayout.Build(out var skills, out var leaveSkills),
                ToleranceLayout.Build(out var tolerance, out var leaveTolerance),
                virusPopup, skillInfo, fireWin,
            ]);
        // The manager goes on the same object as the window's GenericWindow, which is where
        // HubLayout looks for it.
        agit = window.Add(new AgitMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            skillWinMgr = skills,
            equipmentMgr = equipment,
            toleranceMgr = tolerance,
            bagMgr = bag,
            skillSprites = AgitIcons.ClassSkills,
            charcterListWin = list,
            characterInfoWin = sheet,
            fireWin = fireWin,
            abilityWin = abilities,
            virusWin = viruses,
            virusPopup = virusPopup,
            skillInfoWin = skillInfo,
            skillNameTxt = skillName,
            skillDetailTxt = skillDetail,
        });
        // Method groups bind to the manager at once, so these lines have to follow the assignment
        // above.
        open.Clicked += agit.OpenCharacterListWin;
        equipment.backButton.Clicked += agit.CloseEquipmentWin;
        bag.backButton.Clicked += agit.CloseBagWin;
        leaveSkills.Clicked += agit.CloseSkillPage;
        leaveTolerance.Clicked += agit.CloseToleranceWin;
        closeVirusPopup.Clicked += agit.VirusPopup;
        closeSkillInfo.Clicked += agit.CloseSkillWin;
        fire.Clicked += agit.FireCharacter;
        return agit;
    }
}
