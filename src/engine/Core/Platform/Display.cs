namespace Ferrovane.Engine;

[Flags]
public enum Orientations
{
    LandscapeLeft = 1,
    LandscapeRight = 2,
    Portrait = 4,
    PortraitUpsideDown = 8,
    AnyLandscape = LandscapeLeft | LandscapeRight,
    AnyPortrait = Portrait | PortraitUpsideDown,
}

/// <summary>The screen, in real pixels from its lower-left corner. The host keeps it up to date.</summary>
public static class Display
{
    public const int NeverSleep = -1;
    public const int SystemSleepTimeout = -2;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>What notches and rounded corners take from each side.</summary>
    public static Insets Cutouts { get; set; }

    public static Rect SafeArea => Cutouts.Shrink(new Rect(0, 0, Width, Height));

    /// <summary>The orientations that the screen may turn to by itself.</summary>
    public static Orientations AllowedOrientations { get; set; } = Orientations.AnyLandscape;

    public static Orientations Orientation =>
        Height > Width && (AllowedOrientations & Orientations.AnyPortrait) != 0
            ? Orientations.Portrait
            : Orientations.LandscapeLeft;

    /// <summary>Idle seconds until the screen may sleep, or one of the two constants.</summary>
    public static int SleepTimeout { get; set; } = SystemSleepTimeout;

    public static void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
