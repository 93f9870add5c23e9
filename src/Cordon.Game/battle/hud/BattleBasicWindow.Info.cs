namespace Cordon.Game;

/// <summary>What the info panel is asked about.</summary>
public enum Info { Monster, Hint, Virus }

// Info mode, in which a click on the field describes what lies there.
public sealed partial class BattleBasicWindow
{
    public required SceneObject infoPanel;
    public required BattleInfoPanel battleinfoPanel;

    /// <summary>By the virus's letter.</summary>
    public required IReadOnlyDictionary<string, Picture> virusSprite;

    public void OnClickInfo()
    {
        if (state == CharacterState.Wait) SetInfoPanel(!infoPanel.Active);
    }

    public void SetInfoText(Info info, SceneObject subject)
    {
        switch (info)
        {
            case Info.Monster:
                var monster = subject.GetBelow<MonsterChar>();
                battleinfoPanel.SetMonsterInfo(monster, monsterSprite(monster.monsterStats));
                break;
            case Info.Hint:
                battleinfoPanel.SetHintInfo(subject.Get<HintBase>());
                break;
            case Info.Virus:
                var virus = subject.Get<VirusBase>();
                battleinfoPanel.SetVirusInfo(virus, virusSprite.GetValueOrDefault(virus.virusName));
                break;
        }
    }

    // The mode goes with the panel, however that comes to close.
    void SetInfoPanel(bool enabled)
    {
        infoPanel.Active = enabled;
        if (enabled) battleinfoPanel.Init();
        Battle.ChangeUIMode(enabled);
        GetFlotingInfo(selectedChar)?.isSelected = enabled;
        if (enabled) selectedChar.ReturnSightTile();
        else if (selectedChar.IsAlive) selectedChar.DisplaySightTile();
    }
}
