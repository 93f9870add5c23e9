namespace Cordon.Content;

static class RegionMap
{
    public static readonly Picture Picture = Icons.Map;
}
