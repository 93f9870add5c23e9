namespace Cordon.Game;

public abstract class SkillBase : DataRecord
{
    public string skillName = "";

    /// <summary>The name of the class it belongs to.</summary>
    public string character = "";

    public string type = "";
    public int level;
}
