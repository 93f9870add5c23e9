namespace Cordon.Game;

public sealed class CarCenterMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.CarCenter;

    protected override string ValueLine => "차고 최대 수용 숫자 {0}→{1}\n차량 최대 업그레이드 {0}→{1}";
}
