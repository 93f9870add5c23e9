namespace Cordon.Game;

public sealed class StoreMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Store;

    protected override string ValueLine => "등장 품목 수량 {0}→{1}";
}
