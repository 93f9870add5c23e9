namespace Cordon.Game;

/// <summary>
/// The classes that the code knows: the values of <see cref="Character.type"/>, which are also the shipped names. Whatever
/// depends on which class a record is goes by its type, for the name may be anything.
/// </summary>
public static class ClassNames
{
    public const string Tanker = "Tanker", Healer = "Healer", Sniper = "Sniper", Scout = "Scout", Bombardier = "Bombardier";

    public static IReadOnlyList<string> All { get; } = [Tanker, Healer, Sniper, Scout, Bombardier];

    extension(Character character)
    {
        /// <summary>What the screens call the class.</summary>
        public string Title => character.type switch
        {
            Tanker => "돌격병",
            Healer => "보조병",
            Sniper => "저격병",
            Bombardier => "중화기병",
            Scout => "정찰병",
            _ => "",
        };

        /// <summary>Whether the skill page offers the class its fourth list.</summary>
        public bool HasFourthSkillList => character.type == Sniper;
    }
}
