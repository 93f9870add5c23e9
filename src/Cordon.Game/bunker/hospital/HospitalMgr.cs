namespace Cordon.Game;

public sealed class HospitalMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Hospital;

    protected override string ValueLine => "체력 회복 비용 감소 {0}%→{1}%\n바이러스 회복 비용 감소 {0}%→{1}%";
}
