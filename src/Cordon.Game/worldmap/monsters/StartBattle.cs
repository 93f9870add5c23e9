namespace Cordon.Game;

/// <summary>The truck's bumper: a visible monster that touches it stops time and opens the monster window.</summary>
public sealed class StartBattle : Component
{
    public required PopUpMgr popUpMgr;
    public required TimeController timeController;
    public required MonsterInfoView monsterInfo;

    /// <summary>Only a monster strictly in front of the truck leaves the first turn to the squad.</summary>
    public static bool StrikesFirst(Vector3 toMonster, Vector3 forward) => Vector3.Dot(toMonster.Unit(), forward) <= 0;

    /// <summary>The visible monster that a collider belongs to.</summary>
    public static WorldMonsterChar? MonsterOf(Collider collider) =>
        collider.Object.Tag == WorldTags.Enemy && collider.Object.Find<WorldMonsterChar>() is { IsVisible: true } monster
            ? monster
            : null;

    public void Meet(WorldMonsterChar monster)
    {
        timeController.Pause();
        PrintMonsterInfo(monster);
        popUpMgr.OpenMonsterPopup();
    }

    public void PrintMonsterInfo(WorldMonsterChar monsterChar)
    {
        monsterInfo.Show(monsterChar, PlayerDataMgr.Instance.isMonsterAtk);
        PlayerDataMgr.Instance.worldMonster = monsterChar;
    }

    protected override void OnContactBegan(Collider other)
    {
        if (MonsterOf(other) is not { } monster) return;
        PlayerDataMgr.Instance.isMonsterAtk = StrikesFirst(monster.Object.Position - Object.Position, Object.Forward);
        Meet(monster);
    }
}
