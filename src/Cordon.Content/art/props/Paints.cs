/*
 * Holds one shared palette of red-green-blue values, read by bare name through a static using, so
 * that changing a value here recolours whatever is drawn with it.
 */
namespace Cordon.Content;

/// <summary>The colours that weapons, items, trucks and scenery have in common.</summary>
static class Paints
{
    public static readonly Color Chrome = 0xC9D0D8, Steel = 0x9AA3AE, Gunmetal = 0x737C89, Polymer = 0x565D68, Soot = 0x23262C;
    public static readonly Color Brass = 0xE0B24E, Copper = 0xD07F4C, Rust = 0x9A5633, Rubber = 0x2F3238, Glass = 0x7FB2CC;
    public static readonly Color Timber = 0xB07C48, Walnut = 0x8A5632, Bark = 0x5E4430, Burlap = 0xBBA577, Olive = 0x76854A;
    public static readonly Color Concrete = 0x9B9A96, Brick = 0xAE5C40, Chalk = 0xEEEBE2, Crimson = 0xD23F3A, Amber = 0xF2B722;
    /// <summary>
    /// For lamp faces, which the props draw inside Lit so that they glow.
    /// </summary>
    public static readonly Color Lamplight = 0xFFF0B8;
}
