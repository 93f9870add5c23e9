namespace Cordon.Game;

public sealed class StorageMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Storage;

    protected override string ValueLine => "창고 최대 무게 {0}→{1}";
}
