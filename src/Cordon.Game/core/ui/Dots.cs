namespace Cordon.Game;

/// <summary>A row of marks that shows a small count by switching on its first children.</summary>
public sealed class Dots : Component
{
    public void Show(int count)
    {
        for (int i = 0; i < Object.Children.Count; i++) Object.Children[i].Active = i < count;
    }
}
