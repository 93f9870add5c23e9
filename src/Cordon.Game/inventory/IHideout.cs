namespace Cordon.Game;

/// <summary>What the bag and equipment windows need of the hideout that shows them.</summary>
public interface IHideout
{
    void PlayClickSound();

    /// <summary>Brings the bunker's ammunition counters up to date with the storage.</summary>
    void ShowAmmunition();

    /// <summary>Brings the two weapon pictures of the character sheet up to date.</summary>
    void ShowWeapons();

    void HideSkillPage();

    /// <summary>Null for a class that has none.</summary>
    Picture? SkillPicture(Character character);
}
