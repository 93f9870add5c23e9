namespace Cordon.Content;

/// <summary>Who a <see cref="Soldier"/> is dressed as: the five classes, then the bunker's keepers.</summary>
public enum Costume
{
    Tanker,
    Healer,
    Scout,
    Bombardier,
    Sniper,
    Barkeeper,
    Shopkeeper,
    Doctor,
    Mechanic,
    Quartermaster,
}
