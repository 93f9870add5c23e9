namespace Cordon.Game;

/// <summary>A word or a number that rises from where it was put, and then goes back to its pool.</summary>
public sealed class ScrollingText : Component
{
    /// <summary>Seconds that it stays.</summary>
    public float time;
    public required WorldLabel scrollingText;

    public void SetDamage(int damage, bool isCritical) =>
        Show(isCritical ? $"{damage}!!" : $"{damage}", isCritical ? Color.Yellow : Color.Red);

    public void SetMiss() => SetText("MISS!");

    public void SetRecovery(int recovery, Color color) => Show($"{recovery}", color);

    public void SetText(string str) => Show(str, Color.Red);

    void Show(string text, Color color)
    {
        (scrollingText.Text, scrollingText.Color) = (text, color);
        Run(CoScrolling());
    }

    IEnumerator<Wait> CoScrolling()
    {
        for (float timer = 0; timer < time; timer += Clock.Delta)
        {
            Object.Position += Vector3.UnitY * Clock.Delta;
            yield return Wait.Step;
        }
        Object.Get<ReturnToPool>().Return();
    }
}
