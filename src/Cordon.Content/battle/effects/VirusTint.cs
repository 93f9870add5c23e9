namespace Cordon.Content;

/// <summary>Gives a pooled marker the colour of its virus, the deeper the higher its level.</summary>
sealed class VirusTint(VirusBase area, Model model) : Component
{
    bool isTinted;

    protected override void OnEnabled() => isTinted = false;

    protected override void OnSettle()
    {
        if (!isTinted) Tint();
    }

    // A tile has a marker for each way to it. Drawing them all would shade it by their number.
    void Tint()
    {
        var markers = BattleMgr.Instance.monsterMgr.selectedMonster?.virusList;
        model.Visible = markers?.Find(marker => marker.parent == area.parent) == area;
        model.Tint = Theme.Virus(area.virusName).WithAlpha(Math.Min(0.8f, 0.25f + 0.14f * area.virusLevel));
        isTinted = true;
    }
}
