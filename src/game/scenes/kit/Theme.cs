namespace Brickvolley.Scenes;

/// <summary>The colours, text styles and measures that every screen shares. Measures are canvas units.</summary>
public static class Theme
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The strip along the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 170;

    /// <summary>Between the screen's edge and what lies along it.</summary>
    public const float Margin = 36;

    public const float DialogWidth = 880;

    /// <summary>What is left of a dialog's width inside its padding.</summary>
    public const float DialogInner = 720;

    public const float ButtonHeight = 152;

    public static readonly Color SkyTop = Color.Hex(0x161d45);
    public static readonly Color SkyBottom = Color.Hex(0x0b1026);
    public static readonly Color Panel = Color.Hex(0x1d2657);
    public static readonly Color Card = Color.Hex(0x283373);
    public static readonly Color Line = Color.Hex(0x3a4796);
    public static readonly Color Well = Color.Hex(0x121941);
    public static readonly Color Scrim = Color.Hex(0x050716, 0.82f);

    public static readonly Color Ink = Color.Hex(0xf4f6ff);
    public static readonly Color Muted = Color.Hex(0x9aa5d8);

    public static readonly Color Accent = Color.Hex(0x1fa2ff);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Go = Color.Hex(0x22c07a);
    public static readonly Color Danger = Color.Hex(0xfb343e);
    public static readonly Color Gift = Color.Hex(0x9b6bff);

    /// <summary>A score, or the one word that a screen is about.</summary>
    public static readonly TextStyle Hero = new(104);

    public static readonly TextStyle Heading = new(68);
    public static readonly TextStyle Strong = new(48);
    public static readonly TextStyle Body = new(40, "medium") { Wraps = true };
    public static readonly TextStyle Small = new(32, "medium");

    /// <summary>Spaced capitals over or under a figure.</summary>
    public static readonly TextStyle Caption = new(28) { Tracking = 0.14f };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
