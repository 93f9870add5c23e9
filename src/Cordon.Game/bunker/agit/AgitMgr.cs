namespace Cordon.Game;

public sealed class AgitMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Agit;

    public SceneObject upperUI => parts.backButton.Object;
    public SceneObject belowUI => parts.speech;

    protected override string ValueLine => "용별 최대 수량 {0}→{1}";

    public override void OpenMainWin()
    {
        base.OpenMainWin();
        upperUI.Active = belowUI.Active = true;
    }

    public override void CloseMainWin()
    {
        base.CloseMainWin();
        upperUI.Active = belowUI.Active = false;
    }
}
