namespace Cordon.Content;

/// <summary>
/// Narrows a sideways list to as many whole cards as its shelf has room for, so that at rest no card is cut off at the edge.
/// The list still scrolls to the others.
/// </summary>
sealed class WholeCards(SceneObject view, SceneObject cards) : Component
{
    protected override void OnStepEnd()
    {
        if (FirstCard() is not { } card) return;
        float step = card.Box.Width + cards.Frame!.Gap, room = Object.Frame!.Box.Width;
        float width = MathF.Max(card.Box.Width, MathF.Floor((room + cards.Frame.Gap) / step) * step - cards.Frame.Gap);
        if (view.Frame!.Width != width) view.Frame.Resize(width, view.Frame.Height);
    }

    Frame? FirstCard()
    {
        for (int i = 0; i < cards.Children.Count; i++)
        {
            if (cards.Children[i] is { Active: true, Frame: { } frame }) return frame;
        }
        return null;
    }
}
