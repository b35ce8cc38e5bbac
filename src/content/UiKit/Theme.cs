namespace Ferrovane.Content.UiKit;

/// <summary>The colours and sizes that all screens share. Sizes are units of the 1280×720 design space.</summary>
public static class Theme
{
    /// <summary>Between the screen's edge and what stands at it.</summary>
    public const float Margin = 24;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 16;

    public const float HeadingSize = 48;
    public const float ButtonTextSize = 32;
    public const float TextSize = 30;

    /// <summary>Still legible in the smallest window.</summary>
    public const float SmallestTextSize = 18;

    public const float ButtonWidth = 260;
    public const float ButtonHeight = 84;

    public static readonly Color Ink = Color.Hex(0x1F3160);
    public static readonly Color Paper = Color.Hex(0xFFF9EA);
    public static readonly Color Sand = Color.Hex(0xF1E1BE);
    public static readonly Color Shadow = Color.Hex(0x101A38, 0.4f);
    public static readonly Color Dimming = Color.Hex(0x0C2F78, 0.58f);
}
