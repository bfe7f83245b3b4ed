using PancakeStall.Engine.Rendering;

namespace PancakeStall.Game.Templates;

/// <summary>The game's one look: colours, radii and type sizes shared by every screen.</summary>
public static class Style
{
    /// <summary>Home wall and stall sky.</summary>
    public static readonly Color Cream = Color.FromHex("#FFF4DF");

    /// <summary>Second background tone.</summary>
    public static readonly Color Peach = Color.FromHex("#FFE1C2");

    /// <summary>Pancake batter.</summary>
    public static readonly Color Batter = Color.FromHex("#F7D58B");

    /// <summary>Golden pancake.</summary>
    public static readonly Color Golden = Color.FromHex("#E9A93B");

    /// <summary>Toasted pancake.</summary>
    public static readonly Color Toasted = Color.FromHex("#B86B25");

    /// <summary>Primary buttons.</summary>
    public static readonly Color Coral = Color.FromHex("#FF6F59");

    /// <summary>Video buttons.</summary>
    public static readonly Color Violet = Color.FromHex("#7B5CFF");

    /// <summary>Money and positive numbers.</summary>
    public static readonly Color Green = Color.FromHex("#2DBE6C");

    /// <summary>Coins.</summary>
    public static readonly Color Coin = Color.FromHex("#FFC83D");

    /// <summary>Experience.</summary>
    public static readonly Color Sky = Color.FromHex("#3DA5FF");

    /// <summary>Locks and disabled controls.</summary>
    public static readonly Color Grey = Color.FromHex("#B9B2A8");

    /// <summary>The lock overlay.</summary>
    public static readonly Color LockOverlay = new(0f, 0f, 0f, 0.45f);

    /// <summary>Panels.</summary>
    public static readonly Color Panel = Color.White;

    /// <summary>The soft shadow under panels and buttons.</summary>
    public static readonly Color Shadow = Color.FromHex("#00000026");

    /// <summary>Body text.</summary>
    public static readonly Color Cocoa = Color.FromHex("#4A2E1F");

    /// <summary>Secondary text.</summary>
    public static readonly Color Secondary = Color.FromHex("#8A6A55");

    /// <summary>Alert pill.</summary>
    public static readonly Color AlertPill = Color.FromHex("#2B1E16E6");

    /// <summary>Hint dots.</summary>
    public static readonly Color HintRed = Color.FromHex("#FF3B30");

    /// <summary>Dark outline of floating numbers.</summary>
    public static readonly Color Outline = new(0.17f, 0.1f, 0.06f, 0.9f);

    /// <summary>The reward screens' backdrop: dark enough that nothing behind competes with what was won.</summary>
    public static readonly Color RewardBackdrop = new(0.04f, 0.03f, 0.02f, 0.9f);

    /// <summary>Panel corner radius.</summary>
    public const float PanelRadius = 36f;

    /// <summary>Panel padding.</summary>
    public const float Padding = 24f;

    /// <summary>Screen titles.</summary>
    public const float TitleSize = 56f;

    /// <summary>HUD numbers.</summary>
    public const float HudSize = 60f;

    /// <summary>Body text.</summary>
    public const float BodySize = 42f;

    /// <summary>Button labels.</summary>
    public const float LabelSize = 46f;

    /// <summary>The smallest print.</summary>
    public const float SmallSize = 34f;

    /// <summary>How far shadows drop.</summary>
    public const float ShadowDrop = 8f;

    /// <summary>Screen and panel titles: white on their coloured bar.</summary>
    public static readonly TextStyle Title = new(TitleSize, Color.White);

    /// <summary>The small label over a figure ("Per tap").</summary>
    public static readonly TextStyle Caption = new(SmallSize, Secondary);

    /// <summary>A line of detail under a name or a figure (a level, the base tap money).</summary>
    public static readonly TextStyle Detail = new(38f, Secondary);

    /// <summary>The name on a card or a row.</summary>
    public static readonly TextStyle Name = new(44f, Cocoa);

    /// <summary>A price on its tag.</summary>
    public static readonly TextStyle Price = new(44f, Cocoa);

    /// <summary>Running text: what a character says.</summary>
    public static readonly TextStyle Body = new(BodySize, Cocoa, Bold: false);

    /// <summary>Money and income figures.</summary>
    public static readonly TextStyle Amount = new(56f, Green);

    /// <summary>Bonuses in percent.</summary>
    public static readonly TextStyle Bonus = new(48f, Violet);

    /// <summary>The big number of a screen's top bar.</summary>
    public static readonly TextStyle Hud = new(HudSize, Cocoa);

    /// <summary>A button's label: white on its face.</summary>
    public static readonly TextStyle Label = new(LabelSize, Color.White);

    /// <summary>Bold white print on a coloured face or a dimmed screen.</summary>
    public static readonly TextStyle Light = new(BodySize, Color.White);

    /// <summary>Hints that ask the player to do something.</summary>
    public static readonly TextStyle Hint = new(40f, Sky);

    /// <summary>The caption under a round icon button, outlined in white so it reads over any background.</summary>
    public static readonly TextStyle IconCaption = new TextStyle(SmallSize, Cocoa).Outlined(new Color(1f, 1f, 1f, 0.9f));

    /// <summary>The coral button for the screen's main action.</summary>
    public static readonly ButtonStyle MainButton = new(ButtonLook.Primary);

    /// <summary>The violet button that plays a rewarded video.</summary>
    public static readonly ButtonStyle VideoButton = new(ButtonLook.Video);

    /// <summary>The green button for claiming and buying.</summary>
    public static readonly ButtonStyle ClaimButton = new(ButtonLook.Positive);

    /// <summary>The grey button for what cannot be done yet.</summary>
    public static readonly ButtonStyle GreyButton = new(ButtonLook.Disabled);
}
