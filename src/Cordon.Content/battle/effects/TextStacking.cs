namespace Cordon.Content;

/// <summary>Lifts the label of a new floating text clear of those that are already rising there.</summary>
sealed class TextStacking : Component
{
    // A line of text, in canvas units.
    const float LineWidth = 64, LineHeight = 24;
    const float Lift = 0.2f;

    Vector3 rest;
    bool isPlaced;

    protected override void OnCreated() => rest = Object.LocalPosition;

    protected override void OnEnabled() => (Object.LocalPosition, isPlaced) = (rest, false);

    protected override void OnSettle()
    {
        if (!isPlaced) Place();
    }

    void Place()
    {
        var others = Object.Parent!.Parent!.AllBelow<TextStacking>().FindAll(other => other is { IsLive: true, isPlaced: true });
        // Bounded, since a text behind the camera need not move on the screen as it is lifted.
        for (int tries = 0; tries < 30 && others.Exists(Overlaps); tries++) Object.LocalPosition += Vector3.UnitY * Lift;
        isPlaced = true;
    }

    bool Overlaps(TextStacking other) =>
        Vector2.Abs(Camera.Main.ToScreen(Object.Position) - Camera.Main.ToScreen(other.Object.Position)) / Screen.Scale
            is { X: < LineWidth, Y: < LineHeight };
}
