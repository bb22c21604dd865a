namespace Zintora.Game.Scenes;

/// <summary>The game's colours, fonts and measures.</summary>
public static class Theme
{
    public const float Margin = 34;
    public const float SmallestText = 24;

    /// <summary>The height of the middle of the top bar.</summary>
    public const float TopBar = 1270;

    public static readonly Color Night = Color.Hex(0x1C1650);
    public static readonly Color Dusk = Color.Hex(0x5B34A8);
    public static readonly Color Well = Color.Hex(0x171245);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color CreamLip = Color.Hex(0xD9C08F);

    /// <summary>A sunken area on a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF1E6CF);

    public static readonly Color Ink = Color.Hex(0x2B2160);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color FadedInk = Color.Hex(0x756AA3);

    /// <summary>Secondary text on the backdrop.</summary>
    public static readonly Color Lilac = Color.Hex(0xBDB4EA);

    /// <summary>Goes on.</summary>
    public static readonly Color Green = Color.Hex(0x2FBF5B);

    /// <summary>Goes elsewhere.</summary>
    public static readonly Color Blue = Color.Hex(0x3D8BF2);

    /// <summary>Costs an advertisement.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9A1F);

    /// <summary>Closes.</summary>
    public static readonly Color Red = Color.Hex(0xF2495C);

    public static readonly Color Purple = Color.Hex(0x7B4DF0);
    public static readonly Color Indigo = Color.Hex(0x4B37A8);
    public static readonly Color Gold = Color.Hex(0xFFD23F);

    /// <summary>Amounts of money on cream.</summary>
    public static readonly Color Money = Color.Hex(0x24A651);

    public static readonly Font Font = new("Nunito-Black.ttf", "NotoSansSC-Bold.ttf", "NotoSansTC-Bold.ttf");

    /// <summary>For sentences.</summary>
    public static readonly Font BodyFont = new("Nunito-ExtraBold.ttf", "NotoSansSC-Bold.ttf", "NotoSansTC-Bold.ttf");

    /// <summary>The colour of a number's tile.</summary>
    public static Color Tile(int number) => Color.Hex(number switch
    {
        2 => 0xFFE08A,
        4 => 0xFF9F43,
        8 => 0xF0445E,
        16 => 0x7B4DF0,
        32 => 0x2F8CF5,
        64 => 0x6FE3D2,
        128 => 0x24A651,
        256 => 0xFF9FD0,
        512 => 0xC22FB0,
        1024 => 0xC9EE4F,
        2048 => 0xF4F1FF,
        _ => 0x3A3A52,
    });

    /// <summary>The colour of text that stands on a tile of this colour.</summary>
    public static Color TextOn(Color ground) => ground.Grey.R > 0.68f ? Ink : Color.White;
}
