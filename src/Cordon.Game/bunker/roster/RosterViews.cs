namespace Cordon.Game;

/// <summary>What the lists and sheets of mercenaries have in common.</summary>
public static class RosterViews
{
    /// <summary>Tints the picked image and turns the others white. An index of -1 picks none.</summary>
    public static void Highlight(this IEnumerable<Image> images, int picked, Color color)
    {
        foreach (var (index, image) in images.Index()) image.Color = index == picked ? color : Color.White;
    }

    /// <summary>Pairs five views, in the order of <see cref="Viruses.Letters"/>, with the mercenary's infections.</summary>
    public static IEnumerable<(T View, VirusPenalty Penalty)> PerVirus<T>(this IEnumerable<T> views, CharacterStats stats) =>
        views.Zip(Viruses.Letters.Select(letter => stats.virusPenalty[letter]));
}
