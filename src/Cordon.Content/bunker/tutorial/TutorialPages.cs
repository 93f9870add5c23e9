namespace Cordon.Content;

static class TutorialPages
{
    public const float Width = 960, Height = 500;

    public static readonly Dictionary<TutorialKind, Picture[]> All =
        Enum.GetValues<TutorialKind>().Skip(1).ToDictionary(kind => kind, _ => new Picture[] { Icons.Help });
}
