namespace Cordon.Game;

/// <summary>The classes that the code knows: the values of <see cref="Character.type"/>, and the shipped names.</summary>
public static class ClassNames
{
    public const string Tanker = "Tanker", Healer = "Healer", Sniper = "Sniper", Scout = "Scout", Bombardier = "Bombardier";

    public static IReadOnlyList<string> All { get; } = [Tanker, Healer, Sniper, Scout, Bombardier];

    public static string Title(string className) => className switch
    {
        Tanker => "돌격병",
        Healer => "보조병",
        Sniper => "저격병",
        Bombardier => "중화기병",
        Scout => "정찰병",
        _ => "",
    };
}
