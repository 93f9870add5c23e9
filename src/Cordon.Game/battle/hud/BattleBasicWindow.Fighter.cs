/*
 * Fills the selected fighter's part of the HUD. UpdateUI runs SetFighterUI, SetWeaponUI and
 * SetActionBtn together, so a change of AP, bullets or weapon shows only after the next UpdateUI.
 * The action buttons are dimmed here but not blocked, and the order methods make their own checks
 * when clicked. Skill buttons are kept between updates, with skillOwner recording whose they are.
 */
namespace Cordon.Game;

// What the HUD shows of the selected fighter: who it is, its weapons and what its actions cost.
public sealed partial class BattleBasicWindow
{
    /// <summary>
    /// In AP. OnClickDirectionBtn charges it only when the facing does not follow a walk or an
    /// overwatch stance.
    /// </summary>
    const int FacingCost = 1;

    public required Label hpText, levelText, nameText;
    public required Bar hpBar;
    public required Image classImage;
    public required BattleWeaponSlot heldWeapon, otherWeapon;
    public required SceneObject changeWeaponBtn, btnListObj;
    public required BattleActionBtn moveBtn, fireBtn, alertBtn, directionBtn, reloadBtn, itemBtn;
    public required Template<BattleActionBtn> actionBtnPrefab;
    public required Picture skillSprite;

    public readonly List<BattleActionBtn> genActionBtns = [];

    // Whose skills the generated buttons are.
    PlayerableChar? skillOwner;

    WeaponStats Weapons => selectedChar.characterStats.weapon;
    /// <summary>
    /// Shared by the fire button's look and OnClickFire, so that both agree; a free shot passes
    /// even at 0 AP.
    /// </summary>
    bool CanAffordShot => selectedChar.HasFreeShot || selectedChar.AP >= Weapons.GetWeaponAP();

    void SetFighterUI(CharacterStats stats)
    {
        hpText.Text = $"{stats.currentHp}/{stats.MaxHp}";
        hpBar.Show(stats.currentHp, stats.MaxHp);
        levelText.Text = $"Lv{stats.level}";
        nameText.Text = stats.characterName;
        classImage.Picture = stats.character.icon;
    }

    void SetWeaponUI(PlayerableChar player)
    {
        var weapons = player.characterStats.weapon;
        heldWeapon.Show(weapons.curWeapon, weapons.WeaponBullet);
        otherWeapon.Show(weapons.otherWeapon, weapons.OtherBullet);
        changeWeaponBtn.Active = weapons.otherWeapon is not null;
    }

    void SetActionBtn()
    {
        int shotCost = Weapons.GetWeaponAP(), ap = selectedChar.AP;
        bool freeShot = selectedChar.HasFreeShot;
        fireBtn.Active = alertBtn.Active = Weapons.CheckAvailBullet;
        // Hidden at a full count, as 5 < 5 is false, and with no weapon in hand, because comparing
        // with null gives false.
        reloadBtn.Active = Weapons.WeaponBullet < Weapons.curWeapon?.bullet;

        fireBtn.SetAP(freeShot ? 0 : shotCost);
        if (!freeShot) alertBtn.SetAP(shotCost);
        directionBtn.SetAP(FacingCost);
        reloadBtn.SetAP(Weapons.LoadAp);
        itemBtn.SetAP(0);

        moveBtn.SetAffordable(ap > 0);
        fireBtn.SetAffordable(CanAffordShot);
        alertBtn.SetAffordable(selectedChar.AlertShots > 0);
        directionBtn.SetAffordable(ap >= FacingCost);
        reloadBtn.SetAffordable(Weapons.CheckReloadAP(ap));
        // Rebuilt only for a different fighter, so a skill gained while the same one stays
        // selected gets no button until the selection changes.
        if (skillOwner != selectedChar) SetSkillBtns();
        foreach (var salvo in genActionBtns) salvo.SetAffordable(selectedChar.CanFireSalvo);
    }

    void SetSkillBtns()
    {
        skillOwner = selectedChar;
        btnListObj.DestroyChildren();
        genActionBtns.Clear();
        // OfType passes over null entries and skills of other kinds.
        foreach (var skill in selectedChar.characterStats.skillMgr.activeSkills.OfType<ActiveSkill>())
        {
            var button = actionBtnPrefab.Create(btnListObj);
            button.image.Picture = skillSprite;
            button.SetAP(skill.AP);
            button.button.Clicked += OnClickSkill;
            genActionBtns.Add(button);
        }
        btnListObj.Active = genActionBtns.Count > 0;
    }
}
