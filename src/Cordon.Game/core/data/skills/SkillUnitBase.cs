namespace Cordon.Game;

/// <summary>Says which skill a slot of the skill page offers.</summary>
public sealed class SkillUnitBase : Component
{
    public string skillId = "";
}
