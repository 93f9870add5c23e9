namespace Cordon.Game;

/// <summary>A button of the action bar, with a dot for each action point that it costs.</summary>
public sealed class BattleActionBtn : Component
{
    public required Button button;
    public required Dots apObj;
    public required Label btnText;
    public required Image image;
    public required UiGroup face;

    public void SetAP(int ap) => apObj.Show(ap);

    /// <summary>Only the look changes: the order itself decides whether it is refused.</summary>
    public void SetAffordable(bool affordable) => face.SetAffordable(affordable);
}
