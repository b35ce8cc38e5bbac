using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferrovane.Engine.Graphics;

/// <summary>A picture in memory: RGBA bytes with premultiplied alpha, top row first.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    // Not allocated pinned: pinned arrays are never compacted, and a scene's pictures would leave holes that keep
    // their memory from the system. They are pinned only while native code writes them.
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Tiles outside 0..1 instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every change, so the renderer knows when to upload it again.</summary>
    public int Revision { get; private set; }

    private SKImageInfo Layout => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            return codec.GetPixels(texture.Layout, pin.AddrOfPinnedObject()) == SKCodecResult.Success
                ? texture
                : null;
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Draws over what is there, in pixels from the top-left corner.</summary>
    public Texture Paint(Action<SKCanvas> painter)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject());
            painter(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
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
