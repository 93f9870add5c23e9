/*
 * Holds the battle's icons as SVG path data, each built once and shared by the prompts, action
 * tiles and facing arrows that show it.
 */
namespace Cordon.Content;

static class BattleIcons
{
    public static readonly Icon Move = new("M4 20C4 12 12 17 12 11C12 7 15 6.5 20 6.5M16.5 3L20 6.5L16.5 10");
    public static readonly Icon Facing = new("M12 2V22M2 12H22M9 5L12 2L15 5M9 19L12 22L15 19M5 9L2 12L5 15M19 9L22 12L19 15");
    public static readonly Icon Reload = new("M20 12A8 8 0 1 1 17 5.8M18 1.8L17.6 6.4L13 6.4");
    /// <summary>
    /// Reaches the HUD as skillSprite, not through the skill button's template, which is made
    /// without an icon.
    /// </summary>
    public static readonly Icon Salvo = new(
        "", "M2 21V10Q2 6 4.5 3Q7 6 7 10V21ZM9.5 21V10Q9.5 6 12 3Q14.5 6 14.5 10V21ZM17 21V10Q17 6 19.5 3Q22 6 22 10V21Z");
    public static readonly Icon Mouse = new("M6 9C6 1 18 1 18 9V15C18 23 6 23 6 15ZM12 3V10M6 10H18", "M6 10Q6 3 12 3V10Z");

    /// <summary>An arrowhead at the top edge, to be turned about the middle of the square.</summary>
    public static readonly Icon Pointer = new("", "M12 0L16 4.5H8Z");
}
