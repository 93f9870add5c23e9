namespace Cordon.Content;

static class ActorPictures
{
    public static void AddTo(ResourceLibrary library)
    {
        foreach (string folder in new[] { "Portraits", "Figures", "Classes" })
            foreach (string name in new[] { "Tanker", "Healer", "Sniper", "Bombardier", "Scout" })
                library.Add($"Pictures/{folder}/{name}", new Icon("M4 4H20V20H4Z"));
    }
}
