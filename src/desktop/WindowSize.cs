using System.Globalization;

namespace Ferrovane.Desktop;

/// <summary>The size of a window or a picture, written as in "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 180);
    public static readonly WindowSize Largest = new(7680, 4320);

    public bool IsSensible =>
        Width >= Smallest.Width
        && Height >= Smallest.Height
        && Width <= Largest.Width
        && Height <= Largest.Height;

    /// <summary>False for anything but two whole numbers that make a sensible size.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = text?.Split('x', 'X') is [var width, var height]
            ? new(Pixels(width), Pixels(height))
            : default;
        return size.IsSensible;

        static int Pixels(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : 0;
    }

    public override string ToString() => $"{Width}x{Height}";
}
