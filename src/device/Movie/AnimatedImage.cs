using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Device.Movie;

/// <summary>A GIF or WebP, decoded one frame at a time into the same texture.</summary>
internal sealed class AnimatedImage : IDisposable
{
    // Files that give a frame next to no time rely on viewers showing it for a tenth of a second.
    private const int ShortestMilliseconds = 10;
    private const float UntimedSeconds = 0.1f;
    private const int NoFrame = -1;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap pixels;
    private int shown = NoFrame;

    private AnimatedImage(SKCodec codec)
    {
        (this.codec, frames) = (codec, codec.FrameInfo);
        pixels = new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Texture = new(pixels.Width, pixels.Height);
    }

    public Texture Texture { get; }
    public int FrameCount => frames.Length;

    /// <summary>With its first frame shown; null when the file is missing, cut short or not an animation.</summary>
    public static AnimatedImage? Open(string path)
    {
        if (SKCodec.Create(path) is not { } codec)
            return null;
        var image = new AnimatedImage(codec);
        if (
            image.FrameCount > 0
            && Array.TrueForAll(image.frames, frame => frame.FullyRecieved)
            && image.TryShow(0)
        )
            return image;
        image.Dispose();
        return null;
    }

    public float SecondsOf(int frame) =>
        frames[frame].Duration > ShortestMilliseconds ? frames[frame].Duration / 1000f : UntimedSeconds;

    /// <summary>Frames build on one another, so they must be shown in order. False for a damaged one.</summary>
    public bool TryShow(int frame)
    {
        if (frame == shown)
            return true;
        bool buildsOnShown =
            frames[frame].RequiredFrame != NoFrame
            && frames[shown].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var options = new SKCodecOptions(frame, buildsOnShown ? shown : NoFrame);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels(), options) != SKCodecResult.Success)
            return false;
        Texture.Overwrite(pixels.GetPixelSpan());
        shown = frame;
        return true;
    }

    public void Dispose()
    {
        pixels.Dispose();
        codec.Dispose();
    }
}
