/*
 * Holds the cast as data: each look lists hair, clothes and colours, and the figure painters turn
 * it into a picture. The outfits are copies of the girl's base look with some properties replaced,
 * so a change to the base carries over to them unless they override it. The tables pair a look
 * with an id and a badge colour; the outfit and assistant loops put the id into the sprite path
 * and pass the colour to the icon. Nothing is computed per call, since the looks are built once
 * when the classes are initialised.
 */
using static SpriteGen.Palette;

namespace SpriteGen;

/// <summary>The cast: the girl in every outfit and the other figures, all on the same face and proportions.</summary>
public static class Looks
{
    /// <summary>
    /// This must stay above Outfits. Static field initialisers run in the order they are written,
    /// so an outfit table placed earlier would copy from a Girl that is not yet set. This look also
    /// appears in the dialog portrait and the framed photo.
    /// </summary>
    public static readonly FigureLook Girl = new()
    {
        Hair = HairStyle.Ponytail, HairColor = Palette.Hair, HairTie = Coral,
        Garment = Garment.Dress, Top = Hex(0x6EC6FF), Bottom = Hex(0x6EC6FF), Collar = White, Shoes = Coral,
    };

    /// <summary>
    /// Each id becomes two sprite names, for example Sprites/Cloth/cloth_chef and the same with
    /// _icon, so renaming an id renames the saved sprites. The position matters too: GirlDressedUp
    /// takes entry 3, cloth_party, and an entry inserted before it would change the second dialog
    /// portrait. A property not named after with keeps the girl's value, which is why the five
    /// changed outfits set Collar to null to drop her white one.
    /// </summary>
    public static readonly (string Id, FigureLook Look, SKColorRef Badge)[] Outfits =
    [
        ("cloth_daily", Girl, new(Hex(0xD8F0FF))),
        ("cloth_apron", Girl with { Top = Pink, Bottom = Pink, Collar = null, Apron = White, Hat = Hat.Headband, HatColor = Coral, Shoes = Hex(0xB86B25) },
            new(Hex(0xFFE0EC))),
        ("cloth_summer", Girl with { Top = Lemon, Bottom = Lemon, Collar = null, Dots = true, Hat = Hat.SunHat, HatColor = Hex(0xF5D9A0), HairTie = Mint, Shoes = Mint },
            new(Hex(0xFFF6C8))),
        ("cloth_party", Girl with { Top = Violet, Bottom = Violet.Tint(0.25f), Collar = null, Sparkles = true, Belt = Gold, Hat = Hat.Bow, HatColor = Pink, Legs = Hex(0xFFE4EE), Shoes = Hex(0x3A2A6B) },
            new(Hex(0xE6DEFF))),
        ("cloth_chef", Girl with { Garment = Garment.ShirtTrousers, Top = White, Bottom = Hex(0x3B3F58), Collar = null, Buttons = true, Scarf = Red, Hat = Hat.Chef, HatColor = White, Shoes = Cocoa },
            new(Hex(0xF1EEE8))),
        ("cloth_princess", Girl with { Garment = Garment.Gown, Top = Pink, Bottom = Hex(0xFFB3CF), Collar = null, Sparkles = true, Belt = Gold, Hat = Hat.Tiara, Shoes = Gold },
            new(Hex(0xFFE0EC))),
    ];

    /// <summary>The girl's dressed-up second look in the dialogs.</summary>
    public static FigureLook GirlDressedUp => Outfits[3].Look;

    /// <summary>
    /// The belt is derived from the dress: Mint (89, 211, 178) times 0.8 gives (71, 168, 142), so
    /// it stays a darker shade if Mint changes. The look is used for the standing figure, the
    /// portrait and the framed photo.
    /// </summary>
    public static readonly FigureLook Mother = new()
    {
        Hair = HairStyle.Bun, HairColor = Hex(0x4E2A18), Grown = true, Earrings = true,
        Garment = Garment.Dress, Top = Mint, Bottom = Mint, Collar = White, Belt = Mint.Rim(0.8f), Shoes = Hex(0x8A4B2A),
    };

    /// <summary>
    /// Feeds both the Auntie figure and the portrait saved under the name pancake, so an edit here
    /// alters the two together.
    /// </summary>
    public static readonly FigureLook Auntie = new()
    {
        Hair = HairStyle.Scarf, HairColor = Hex(0xC9C3BC), HatColor = Red, Grown = true, OpenMouth = true,
        Garment = Garment.Dress, Top = Golden, Bottom = Golden, Apron = White, Shoes = Cocoa, Legs = Hex(0xE6D3C2),
    };
}

/// <summary>A colour held in a tuple (records of structs in tuples keep the table above compact).</summary>
public readonly record struct SKColorRef(SkiaSharp.SKColor Color);

/// <summary>The assistants and the race opponents.</summary>
public static class Helpers
{
    /// <summary>
    /// These looks are written out in full rather than copied from the girl, so whatever an entry
    /// leaves out falls back to FigureLook's defaults: sec_baker names no Garment, and sec_chef
    /// alone sets Skin. The badge is a plain SKColor here, while Outfits wraps it in SKColorRef, so
    /// loops over that table read badge.Color and loops over this one use badge directly.
    /// </summary>
    public static readonly (string Id, FigureLook Look, SkiaSharp.SKColor Badge)[] Assistants =
    [
        ("sec_helper", new FigureLook { Hair = HairStyle.Short, HairColor = Hex(0x3B2416), Hat = Hat.Cap, HatColor = Leaf,
            Garment = Garment.ShirtTrousers, Top = Leaf, Bottom = Hex(0x4F7BC0), Shoes = White }, Hex(0xDDF5D6)),
        ("sec_baker", new FigureLook { Hair = HairStyle.Bob, HairColor = Hex(0xD9A548), Hat = Hat.Headband, HatColor = Coral,
            Top = Golden, Bottom = Golden, Apron = White, Shoes = Cocoa }, Hex(0xFFEBC4)),
        ("sec_cashier", new FigureLook { Hair = HairStyle.Short, HairColor = Hex(0x5A3A26), Glasses = true,
            Garment = Garment.ShirtTrousers, Top = Hex(0x8FD3FF), Bottom = Hex(0x6A6F86), BowTie = Red, Shoes = Cocoa }, Hex(0xDDF1FF)),
        ("sec_chef", new FigureLook { Hair = HairStyle.Short, HairColor = Hex(0x2C1B12), Hat = Hat.Chef, Skin = Hex(0xE8B48E),
            Garment = Garment.ShirtTrousers, Top = White, Bottom = Hex(0x3B3F58), Buttons = true, Scarf = Coral, Shoes = Cocoa }, Hex(0xFFE3DC)),
        ("sec_manager", new FigureLook { Hair = HairStyle.Short, HairColor = Hex(0x1E1A2E), Grown = true,
            Garment = Garment.Jacket, Top = Hex(0x4B4F8C), Bottom = Hex(0x3A3D6E), Tie = Red, Shoes = Hex(0x2A1A12) }, Hex(0xE4E4FA)),
    ];

    /// <summary>
    /// Same shape as Assistants, so code written for one table can read the other. The robot gives
    /// Skin and HairColor the same Steel, while rival_granny leaves Garment to the default.
    /// </summary>
    public static readonly (string Id, FigureLook Look, SkiaSharp.SKColor Badge)[] Rivals =
    [
        ("rival_kid", new FigureLook { Hair = HairStyle.Spiky, HairColor = Hex(0xE07B2A), OpenMouth = true,
            Garment = Garment.ShirtTrousers, Top = Red, Bottom = Hex(0x4F7BC0), Stripes = true, Shoes = White }, Hex(0xFFE0DC)),
        ("rival_granny", new FigureLook { Hair = HairStyle.GreyBun, HairColor = Hex(0xDAD5CF), Glasses = true, Grown = true,
            Top = Hex(0xA57BD6), Bottom = Hex(0xA57BD6), Buttons = true, Collar = White, Shoes = Hex(0x6B3E8E), Legs = Hex(0xE6D3C2) }, Hex(0xEEE2FA)),
        ("rival_chef", new FigureLook { Hair = HairStyle.Short, HairColor = Hex(0x2A1A12), Moustache = true, Hat = Hat.Chef, Skin = Hex(0xF1C3A0),
            Garment = Garment.Jacket, Top = Hex(0x2F3142), Bottom = Hex(0x2F3142), Tie = Gold, Shoes = Hex(0x1C1C26) }, Hex(0xE6E6EE)),
        ("rival_robot", new FigureLook { Hair = HairStyle.Robot, Skin = Steel, HairColor = Steel,
            Garment = Garment.ShirtTrousers, Top = Hex(0x7FA3C2), Bottom = Hex(0x5E7F9C), Buttons = true, Shoes = Night }, Hex(0xDCEAF5)),
    ];
}
