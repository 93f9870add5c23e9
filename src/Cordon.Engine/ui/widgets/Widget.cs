using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Something that a UI object shows in its box. The object's <see cref="Engine.Frame"/> must be added first.</summary>
public abstract class Widget : Component
{
    public Frame Frame => Object.Frame!;

    internal virtual bool StopsPointer => false;
    internal virtual float NaturalWidth => 0;

    internal virtual float NaturalHeight(float width) => 0;

    internal abstract void Paint(Painter painter, SKRect box);

    private protected override void OnAdded() => Object.Get<Frame>().Widgets.Add(this);
}
