/*
 * Converts colours between float channels, packed bytes and SkiaSharp's colour type. Arithmetic
 * may take channels outside 0 to 1, as Shade does with a large factor; they are held to that range
 * only in ToByte, which both Pack and the SkiaSharp conversion go through.
 */
namespace Cordon.Engine;

/// <summary>A colour with channels from 0 to 1. An integer such as 0xFFC000 converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = Bytes(255, 235, 4);
    public static readonly Color Amber = Bytes(255, 192, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha becomes 1: 0xFFC000 splits into 255, 192 and
    /// 0, which equals Amber.
    /// </summary>
    public static implicit operator Color(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static implicit operator SkiaSharp.SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Toward(Color other, float fraction) =>
        new(R.Toward(other.R, fraction), G.Toward(other.G, fraction), B.Toward(other.B, fraction), A.Toward(other.A, fraction));

    /// <summary>The four bytes in memory order red, green, blue, alpha.</summary>
    public uint Pack() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    /// <summary>
    /// Red is the lowest byte here, unlike in the integer conversion: 0x0000FF is red with alpha 0
    /// here, but opaque blue there.
    /// </summary>
    public static Color Unpack(uint bytes) =>
        Bytes((int)(bytes & 255), (int)(bytes >> 8 & 255), (int)(bytes >> 16 & 255), (int)(bytes >> 24));

    /// <summary>
    /// The cast cuts off the fraction, so the added half makes it round: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
