namespace Cordon.Game;

/// <summary>A step button of the <see cref="QuantityPopup"/>.</summary>
/// <param name="Plus">Null goes all the way up.</param>
public sealed record QuantityStep(int? Plus)
{
    public static readonly QuantityStep Minus50 = new(-50), Minus10 = new(-10), Minus1 = new(-1);
    public static readonly QuantityStep Add1 = new(1), Add10 = new(10), Add50 = new(50), Add100 = new(100);
    public static readonly QuantityStep AddMax = new(Plus: null);
}
