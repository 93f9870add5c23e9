namespace Cordon.Game;

/// <summary>Reference figures for each kind of world monster. Sight and range in play come from the records.</summary>
public static class Constants
{
    public const float wolfDistance = 25, wolfRange = 15;
    public const float boarDistance = 20, boarRange = 20;
    public const float bearDistance = 20, bearRange = 30;
    public const float tigerDistance = 20, tigerRange = 40;
    public const float jaguarDistance = 20, jaguarRange = 25;
    public const float foxDistance = 20, foxRange = 15;
    public const float spiderDistance = 15, spiderRange = 15;

    public const int wolfQuantity = 10, boarQuantity = 7, bearQuantity = 7, tigerQuantity = 5;
    public const int jaguarQuantity = 7, foxQuantity = 10, spiderQuantity = 20;
}
