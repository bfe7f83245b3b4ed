/*
 * Defines the colours shared by the drawing code and the small functions that derive shades from
 * them. Changing a constant recolours whatever uses it, including rims and tints computed from it.
 * Rim scales the channels down towards black and Tint moves them towards white; both keep alpha,
 * drop fractions and do not clamp, so their factor belongs between 0 and 1. For Coral (255, 111,
 * 89), Rim at 0.72 gives (183, 79, 64).
 */
using SkiaSharp;

namespace SpriteGen;

/// <summary>The game's colours, named by their role in the art direction, plus a few extras for figures and props.</summary>
public static class Palette
{
    public static readonly SKColor Cream = Hex(0xFFF4DF);
    public static readonly SKColor Peach = Hex(0xFFE1C2);
    public static readonly SKColor Batter = Hex(0xF7D58B);
    public static readonly SKColor Golden = Hex(0xE9A93B);
    public static readonly SKColor Toasted = Hex(0xB86B25);
    public static readonly SKColor Coral = Hex(0xFF6F59);
    /// <summary>
    /// A colour of its own, not computed from Coral, so it has to be adjusted by hand when Coral
    /// changes.
    /// </summary>
    public static readonly SKColor CoralPressed = Hex(0xE0553F);
    public static readonly SKColor Violet = Hex(0x7B5CFF);
    public static readonly SKColor Green = Hex(0x2DBE6C);
    public static readonly SKColor Coin = Hex(0xFFC83D);
    public static readonly SKColor CoinRim = Hex(0xE39B17);
    public static readonly SKColor Sky = Hex(0x3DA5FF);
    public static readonly SKColor Grey = Hex(0xB9B2A8);
    public static readonly SKColor White = Hex(0xFFFFFF);
    public static readonly SKColor Cocoa = Hex(0x4A2E1F);
    public static readonly SKColor Secondary = Hex(0x8A6A55);
    public static readonly SKColor Alert = Hex(0xFF3B30);

    // Extras that keep to the same warm family.
    public static readonly SKColor Skin = Hex(0xFFD9BE);
    public static readonly SKColor SkinRim = Hex(0xE8A988);
    public static readonly SKColor Blush = Hex(0xFF8F8F);
    public static readonly SKColor Hair = Hex(0x6B3A22);
    public static readonly SKColor Mint = Hex(0x59D3B2);
    public static readonly SKColor Pink = Hex(0xFF8FB8);
    public static readonly SKColor Lemon = Hex(0xFFE066);
    public static readonly SKColor Leaf = Hex(0x5BBF4A);
    public static readonly SKColor Wood = Hex(0xC98A55);
    public static readonly SKColor WoodDark = Hex(0x9A5F34);
    public static readonly SKColor Red = Hex(0xE8413A);
    public static readonly SKColor Gold = Hex(0xF4C542);
    public static readonly SKColor Steel = Hex(0x9FB4C7);
    public static readonly SKColor Night = Hex(0x2E3560);

    /// <summary>
    /// The casts to byte keep the low eight bits of each shifted value: 0xFF6F59 gives red 0xFF,
    /// green 0x6F and blue 0x59. Bits above the lowest 24 are dropped, so transparency must come
    /// through the alpha argument.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>The darker rim of a two-tone shape.</summary>
    public static SKColor Rim(this SKColor c, float k = 0.72f) =>
        new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);

    /// <summary>A lighter tint towards white.</summary>
    public static SKColor Tint(this SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    public static SKColor WithA(this SKColor c, byte a) => c.WithAlpha(a);
}
