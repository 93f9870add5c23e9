namespace Cordon.Game;

public sealed class GarageMgr : FacilityMgr
{
    public override BunkerKinds Kind => BunkerKinds.Garage;
}
