/*
 * Sets a bar and its label in one call; without given figures, 3 of 10 reads "3/10".
 */
namespace Cordon.Game;

/// <summary>A bar with its figures.</summary>
public sealed record Meter(Bar Bar, Label Figures)
{
    public void Show(int value, int max) => Show(value, max, $"{value}/{max}");

    public void Show(int value, int max, string figures)
    {
        Bar.Show(value, max);
        Figures.Text = figures;
    }
}
