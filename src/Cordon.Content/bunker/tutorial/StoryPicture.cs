namespace Cordon.Content;

static class StoryPicture
{
    public static readonly Picture Picture = BunkerIcons.Shelter;
}
