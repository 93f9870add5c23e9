/*
 * Init turns the id in each slot into a skill, and each opening of the page refills the class's
 * slots for the mercenary at currentIndex, leaving the common ones alone. SelectSkill opens the
 * detail window and allows learning for passive skills only; SkillAcquisition then adds the skill
 * and renews the marks. Opening the page and learning both go through Owner, so the hideout must
 * have set a roster key first.
 */
namespace Cordon.Game;

/// <summary>
/// The skill page: the class's skills and the common ones on a fixed grid. Passive skills are learned for nothing, and are
/// not saved.
/// </summary>
public sealed class SkillWinMgr : Component
{
    public const int SlotsPerList = 3;

    /// <summary>The first slot of each of the class's four lists. The slots between them hold common skills.</summary>
    public static readonly IReadOnlyList<int> FirstSlots = [0, 5, 10, 17];

    /// <summary>
    /// Needs at least 20 slots, because the fourth list starts at 17 and fills 17, 18 and 19. Slots
    /// 3, 4, 8, 9 and 13 to 16 lie between the lists.
    /// </summary>
    public required IReadOnlyList<SkillSlot> skills;
    public required MercenaryTag tag;
    public required SceneObject skillDetailWin;
    public required Label skillDetailTxt, skillNameTxt, skillKindTxt;
    public required Button acquireButton;

    /// <summary>A roster key, or -1. Set by the hideout.</summary>
    public int currentIndex = -1;

    /// <summary>The picked slot, or -1.</summary>
    public int skillIndex { get; private set; } = -1;

    public SceneObject skillPage => Object;

    static Dictionary<string, ActiveSkill> activeList => PlayerDataMgr.Instance.activeSkillList;
    static Dictionary<string, PassiveSkill> passiveList => PlayerDataMgr.Instance.passiveSkillList;

    CharacterStats Owner => PlayerDataMgr.Instance.currentSquad[currentIndex];

    public void Init()
    {
        // An id found in neither skill list leaves its slot empty.
        foreach (var slot in skills) slot.Offer(Record(slot));
        Pick(-1);
        CloseSkillPage();
    }

    public void OpenSkillPage()
    {
        skillPage.Active = true;
        InitCharSkills();
    }

    public void CloseSkillPage() => skillPage.Active = false;

    public void InitCharSkills()
    {
        var character = Owner.character;
        // A class without a fourth list gets an empty one, so that slots 17 to 19 are cleared and
        // do not keep the skills of the mercenary shown before.
        List<string>[] lists =
            [character.skillA, character.skillB, character.skillC, character.HasFourthSkillList ? character.skillD : []];
        foreach (var (first, ids) in FirstSlots.Zip(lists))
        {
            // A list shorter than three leaves its last slots empty, and ids after the third are
            // not shown. With two ids, the list that starts at 5 fills slots 5 and 6 and empties
            // 7.
            for (int i = 0; i < SlotsPerList; i++)
                skills[first + i].Offer(i < ids.Count ? activeList.GetValueOrDefault(ids[i]) : null);
        }
        tag.Show(Owner, $"LV{Owner.level}");
        // Has to follow the offers, because the resting colour depends on whether the slot's
        // button can be used.
        Pick(-1);
        MarkLearned();
    }

    public void SelectSkill(int index)
    {
        Pick(index);
        skillDetailTxt.Text = "스킬 설명";
        skillNameTxt.Text = skills[index].Label.Text;
        // Also decides the line below, which reads the button's state back.
        acquireButton.Interactable = Record(skills[index]) is PassiveSkill;
        skillKindTxt.Text = acquireButton.Interactable ? "패시브 스킬" : "액티브 스킬은 습득할 수 없습니다.";
    }

    public void CloseSkillDetail() => Pick(-1);

    public void SkillAcquisition()
    {
        // Pick(-1) here would reset skillIndex before the next line indexes with it.
        skillDetailWin.Active = false;
        if (Record(skills[skillIndex]) is not PassiveSkill skill) return;
        Owner.skillMgr.AddSkill(SkillType.Passive, skill);
        Log.Debug($"{skill.skillName} 스킬 추가 완료");
        MarkLearned();
    }

    /// <summary>
    /// The passive list is asked first and wins if an id is in both; null if it is in neither.
    /// </summary>
    static SkillBase? Record(SkillSlot slot) =>
        passiveList.GetValueOrDefault(slot.Unit.skillId) ?? (SkillBase?)activeList.GetValueOrDefault(slot.Unit.skillId);

    void Pick(int index)
    {
        skillIndex = index;
        // -1 matches no position, so it takes the highlight from all slots, and the line below
        // hides the detail window.
        foreach (var (position, slot) in skills.Index()) slot.Paint(picked: position == index);
        skillDetailWin.Active = index != -1;
    }

    void MarkLearned()
    {
        // Compares ids, so it must run after the slots have theirs. The list of passive skills may
        // contain null entries, which the test allows for.
        foreach (var slot in skills)
            slot.LearnedMark.Active = Owner.skillMgr.passiveSkills.Exists(skill => skill?.id == slot.Unit.skillId);
    }
}
