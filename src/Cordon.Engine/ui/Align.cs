namespace Cordon.Engine;

/// <summary>Where something sits in the room that it has on one axis. Start is left or top.</summary>
public enum Align { Start, Center, End, Stretch }

static class AlignExtensions
{
    /// <summary>The share of the spare room that goes in front. What cannot stretch is centred.</summary>
    public static float Fraction(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
