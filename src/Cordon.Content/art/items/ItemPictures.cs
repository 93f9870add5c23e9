namespace Cordon.Content;

static class ItemPictures
{
    public static void AddTo(ResourceLibrary library)
    {
        foreach (var (prefix, count) in new[] { ("Weapons/WEP", 24), ("Items/CON", 17), ("Items/BUL", 5), ("Items/DROP", 5), ("Trucks/TRU", 5) })
            for (int i = 1; i <= count; i++) library.Add($"Pictures/{prefix}_{i:0000}", new Icon("M4 4H20V20H4Z"));
    }
}
