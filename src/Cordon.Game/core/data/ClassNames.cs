namespace Cordon.Game;

/// <summary>The values of <see cref="Character.name"/>.</summary>
public static class ClassNames
{
    public const string Tanker = "Tanker", Healer = "Healer", Sniper = "Sniper", Scout = "Scout", Bombardier = "Bombardier";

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
