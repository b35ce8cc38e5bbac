using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferrovane.Engine.Graphics;

/// <summary>A picture in memory: RGBA bytes with premultiplied alpha, top row first.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    /// <summary>Tiles outside 0..1 instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every change, so the renderer knows when to upload it again.</summary>
    public int Revision { get; private set; }

    private SKImageInfo Layout => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0);

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Layout, texture.Address) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>Draws over what is there, in pixels from the top-left corner.</summary>
    public Texture Paint(Action<SKCanvas> painter)
    {
        using (var surface = SKSurface.Create(Layout, Address))
            painter(surface.Canvas);
        Revision++;
        return this;
    }

    /// <summary>Takes over pixels that are laid out like its own.</summary>
    public void Overwrite(ReadOnlySpan<byte> pixels)
    {
        pixels.CopyTo(Pixels);
        Revision++;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    internal SKImage ToImage() => SKImage.FromPixelCopy(Layout, Pixels);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality: 90);
        return data.ToArray();
    }
}
