/*
 * Moves between the list, the sheet and the windows that replace the sheet. ShowCharacter checks a
 * key, hands it to the sub-windows through ChangeCharacter, and then fills and shows the sheet.
 * Equipment, tolerance, bag and skill page hide the sheet and bring it back on closing. Coming
 * back does not fill it again, so a change made behind it has to be pushed, as ShowWeapons does.
 */
namespace Cordon.Game;

// The character sheet, and the windows that open in its place.
public sealed partial class AgitMgr
{
    public required CharacterSheet characterInfoWin;
    public required SceneObject fireWin;

    public void OpenCharacterInfo()
    {
        bunkerMgr.upperUI.Active = charcterListWin.Active = false;
        characterInfoWin.Active = true;
        abilityWin.Active = virusWin.Active = virusPopup.Active = false;
        characterInfoWin.Show(Current, playerDataMgr.currentSquad.Count, SkillPicture(Current.character));
        // Both panels are filled while closed, because AbilityWin and VirusWin only toggle them
        // and clear the pick.
        abilityWin.Show(Current);
        virusWin.Show(Current);
    }

    public void CloseCharacterInfo()
    {
        characterInfoWin.Active = false;
        bunkerMgr.upperUI.Active = charcterListWin.Active = true;
        // Weapons may have changed behind the sheet.
        ShowRows();
    }

    public void NextCharacter() => ShowCharacter(currentIndex + 1);

    public void PreviousCharacter() => ShowCharacter(currentIndex - 1);

    public void OpenSkillPage()
    {
        characterInfoWin.Active = false;
        skillWinMgr.OpenSkillPage();
    }

    public void CloseSkillPage()
    {
        skillWinMgr.CloseSkillPage();
        characterInfoWin.Active = true;
    }

    public void OpenEquipmentWin()
    {
        // LeaveSheetFor turns off the sheet's own object only, so the skill window is closed
        // separately.
        CloseSkillWin();
        LeaveSheetFor(equipmentMgr);
        equipmentMgr.OpenEquipWin1();
    }

    public void CloseEquipmentWin() => ReturnToSheetFrom(equipmentMgr);

    public void OpenToleranceWin() => LeaveSheetFor(toleranceMgr);

    public void CloseToleranceWin() => ReturnToSheetFrom(toleranceMgr);

    public void OpenBagWin() => LeaveSheetFor(bagMgr);

    public void CloseBagWin() => ReturnToSheetFrom(bagMgr);

    public void OpenFireWin() => fireWin.Active = true;

    public void CloseFireWin() => fireWin.Active = false;

    void ShowCharacter(int key)
    {
        // This also stops the paging at both ends: with keys 0 to 2, next from 2 asks for 3 and
        // previous from 0 asks for -1, and the sheet stays as it is.
        if (!playerDataMgr.currentSquad.ContainsKey(key)) return;
        // Must come before the sheet opens, since Current reads currentIndex.
        ChangeCharacter(key);
        OpenCharacterInfo();
    }

    void LeaveSheetFor(Component window) => (characterInfoWin.Active, window.Active) = (false, true);

    void ReturnToSheetFrom(Component window) => (window.Active, characterInfoWin.Active) = (false, true);
}
