namespace Cordon.Game;

/// <summary>The two conditions of leaving, each with what to do about it. It only tells: the garage and the hub decide.</summary>
public sealed class DepartureChecklist
{
    public required ChecklistLine crew, cargo;

    public void Show(PlayerDataMgr campaign, TrunkMgr trunk)
    {
        int seated = campaign.boardingSquad.Count;
        crew.Show(seated > 0, $"탑승 {seated}/{campaign.CurrentTruck.capacity}",
            seated > 0 ? "대원이 타고 있습니다"
            : campaign.currentSquad.Count > 0 ? "한 명 이상 태워야 합니다"
            : "선술집에서 용병부터 고용하세요");
        cargo.Show(campaign.ableToExit, $"적재 {trunk.trunkWeight}",
            campaign.ableToExit ? "적재 한도 이내입니다" : "너무 무겁습니다. 짐을 내리세요");
    }
}
