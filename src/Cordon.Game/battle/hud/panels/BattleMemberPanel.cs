/*
 * Shows one fighter's state on a card and, on a click, selects that fighter and points the camera
 * at it. Init stores the fighter and the window before it draws, because UpdateUI reads both. The
 * selection is kept by the window, so UpdateUI must run again after the selection or the fighter's
 * state changes.
 */
namespace Cordon.Game;

/// <summary>A fighter's card in the squad list. It stays there when the fighter falls.</summary>
public sealed class BattleMemberPanel : Component
{
    public required Image memberImage, classImage;
    public required Label nameText, classText;
    public required Button imageButton;
    public required Bar hpBar;
    public required Dots APObj;
    public required SceneObject picked;
    public required BattleMemberExtraInfo extraInfo;

    public BattleBasicWindow parent = null!;
    public PlayerableChar player = null!;

    public void Init(PlayerableChar player, BattleBasicWindow basicWindow)
    {
        (this.player, parent) = (player, basicWindow);
        var stats = player.characterStats;
        (memberImage.Picture, classImage.Picture) = (stats.character.halfImg, stats.character.icon);
        (nameText.Text, classText.Text) = (stats.characterName, stats.character.Title);
        extraInfo.Init(player);
        UpdateUI();
    }

    public void UpdateUI()
    {
        hpBar.Show(player.characterStats.currentHp, player.characterStats.MaxHp);
        APObj.Show(player.IsAlive ? player.AP : 0);
        memberImage.Color = player.IsAlive ? Color.White : Color.Red;
        imageButton.Interactable = player.IsAlive;
        picked.Active = player.IsAlive && player == parent.selectedChar;
        extraInfo.UpdateExtraInfo();
    }

    public void OnClickPanel()
    {
        // The pattern reads as status is (Alert or TurnEnd), so a fighter in either state, or a
        // click outside the window's turn, leaves selection and camera alone.
        if (!parent.isTurn || player.status is CharacterState.Alert or CharacterState.TurnEnd) return;
        parent.SetSelectedChar(player);
        CameraController.Instance.SetCameraTrs(player.Object);
        Log.Debug($"{player.Object.Position}");
    }
}
