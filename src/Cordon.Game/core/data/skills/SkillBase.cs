namespace Cordon.Game;

public abstract class SkillBase : DataRecord
{
    public string skillName = "";

    /// <summary>The <see cref="Character.type"/> of the class it belongs to, or empty for a skill that all may learn.</summary>
    public string character = "";

    public string type = "";
    public int level;
}
