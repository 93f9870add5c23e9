/*
 * Keeps learned skills in an active and a passive list: CharacterStats fetches the passives by
 * case and invokes them to lay buffs, while actives are looked up by character, type and level and
 * advance their own cool-downs.
 */
namespace Cordon.Game;

/// <summary>The skills that one mercenary has learned.</summary>
public sealed class SkillMgr
{
    // A skill that was added as the wrong type leaves a null.
    public readonly List<ActiveSkill?> activeSkills = [];
    public readonly List<PassiveSkill?> passiveSkills = [];
    public int skillPoint;

    public bool IsExistSkillPoint => skillPoint > 0;

    public void AddSkill(SkillType type, SkillBase skill)
    {
        if (type == SkillType.Active) activeSkills.Add(skill as ActiveSkill);
        else if (type == SkillType.Passive) passiveSkills.Add(skill as PassiveSkill);
    }

    public List<PassiveSkill> GetPassiveSkills(PassiveCase skillCase)
    {
        Log.Debug($"Passive skills: {passiveSkills.Count}");
        var matches = new List<PassiveSkill>();
        foreach (var skill in passiveSkills)
        {
            Log.Debug($"{skill?.id}");
            // A null entry yields a null case, which equals no PassiveCase, so the result holds no
            // nulls.
            if (skill?.skillCase == skillCase) matches.Add(skill);
        }
        return matches;
    }

    /// <summary>
    /// Null when no learned skill fits all three; among several that fit, the first added is
    /// returned.
    /// </summary>
    public ActiveSkill? GetActiveSkill(string character, string type, int level) =>
        activeSkills.Find(skill => skill?.character == character && skill.type == type && skill.level == level);

    public void CheckActiveCoolDown()
    {
        foreach (var skill in activeSkills) skill?.CheckCoolDown();
    }

    public void LevelUp() => skillPoint++;
}

public enum SkillType { Active, Passive }
