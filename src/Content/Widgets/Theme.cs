namespace Pithead.Content;

/// <summary>The colours, measures and kinds of lettering that every screen shares. Sizes are in units of a 720 x 1280 window.</summary>
public static class Theme
{
    /// <summary>Gaps and sizes are multiples of this.</summary>
    public const float Grid = 8f;
    public const float Gap = 2 * Grid;
    public const float Margin = 3 * Grid;
    public const float Radius = 3 * Grid;

    public const float ScreenWidth = 720f;
    public const float PopupWidth = 640f;

    /// <summary>What a full-height screen leaves free at the top, for the coins and diamonds.</summary>
    public const float TopBarHeight = 112f;
    public const float HeaderHeight = 96f;
    public const float ButtonWidth = 264f;
    public const float ButtonHeight = 96f;
    public const float BarHeight = 32f;
    public const float Rim = 2.5f;

    /// <summary>No button is harder to hit than a square of this size, however small it is drawn.</summary>
    public const float SmallestTarget = 72f;

    /// <summary>Long texts shrink, but no further than this.</summary>
    public const float SmallestText = 18f;

    /// <summary>The height of a button's lower lip and shadow, which its caption stays above.</summary>
    public const float Lip = 12f;

    /// <summary>How far a pressed button goes down.</summary>
    public const float Sink = 6f;

    /// <summary>How far the panel sprite's shadow reaches past the panel.</summary>
    public const float PanelShadow = 24f;

    public static readonly Color Ink = Color.Hex(0x3B2F2A);
    public static readonly Color SoftInk = Color.Hex(0x86705C);
    public static readonly Color Walnut = Color.Hex(0x5A4334);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xE3C99C);
    public static readonly Color Green = Color.Hex(0x58C13D);
    public static readonly Color Blue = Color.Hex(0x3AA5F0);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Red = Color.Hex(0xF0564A);
    public static readonly Color Gold = Color.Hex(0xFFD84A);

    /// <summary>A green dark enough to be read on cream, for gains.</summary>
    public static readonly Color Gain = Color.Hex(0x35962A);

    /// <summary>Over the world, behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x1B1626, 0.66f);

    /// <summary>Behind read-outs that stand on the world or on a picture.</summary>
    public static readonly Color Smoke = Color.Hex(0x241C22, 0.68f);

    // White with an outline: on headers, buttons, pictures and the world.
    public static readonly TextStyle Huge = new(64f, Color.White, Outline: 5f);
    public static readonly TextStyle Title = new(44f, Color.White, Outline: 4f);
    public static readonly TextStyle Caption = new(34f, Color.White, Outline: 3f);
    public static readonly TextStyle SmallCaption = new(24f, Color.White, Outline: 2.5f);

    // Ink: on cream and white.
    public static readonly TextStyle Heading = new(32f, Ink);
    public static readonly TextStyle Body = new(28f, Ink);
    public static readonly TextStyle Note = new(23f, SoftInk);
}
