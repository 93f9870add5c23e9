namespace Cordon.Game;

public sealed class BattleBasicWindow : GenericWindow
{
    public SceneObject moveBtn = new(), cancelBtn = new();
    public bool isTutorial;

    public void Init() { }
    public void SetSelectedChar(PlayerableChar player) { }
    public void StartTurn(BattleTurn turn) { }
    public void UpdateUI() { }
    public void UpdateExtraInfo(PlayerableChar player) { }
    public void SetInfoText(Info info, SceneObject shown) { }
    public void CheckRemoveUI() { }
    public void OnClickDirection() { }
}

public enum Info { Monster, Hint, Virus }
