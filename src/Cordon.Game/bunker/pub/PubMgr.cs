namespace Cordon.Game;

public sealed class PubMgr : LeveledFacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Pub;

    protected override string ValueLine => "등장 용병 숫자 {0}→{1}";
}
