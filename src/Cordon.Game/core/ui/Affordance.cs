namespace Cordon.Game;

/// <summary>
/// How a control shows that its order would be refused: the part of it that says it is on offer fades, while the control
/// still takes the press, so that the order itself refuses it or says why.
/// </summary>
public static class Affordance
{
    const float UnaffordableAlpha = 0.4f;

    extension(UiGroup face)
    {
        public void SetAffordable(bool affordable) => face.Alpha = affordable ? 1 : UnaffordableAlpha;
    }
}
