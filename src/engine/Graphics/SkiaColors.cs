using SkiaSharp;

namespace Ferrovane.Engine.Graphics;

public static class SkiaColors
{
    /// <summary>The same colour, for painting sprites and textures.</summary>
    public static SKColor ToSkia(this Color color)
    {
        uint bytes = color.Packed;
        return new((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }
}
