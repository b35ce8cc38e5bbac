/*
 * Decodes a clip on a background thread, either once into a buffer that holds it all or endlessly
 * into a ring. Both ways return the buffer at once, before it has samples, and the reader learns
 * from WrittenTo how far it may read. In a ring, NeededFrom holds the decoder back and closing the
 * buffer ends its loops.
 */
using NVorbis;

namespace Ferrovane.Engine.Sound;

/// <summary>Fills a buffer from a file on a thread of its own, which a busy thread pool cannot hold up.</summary>
internal sealed class OggDecoder(SoundClip clip, string file, SampleBuffer buffer)
{
    private const int RingCapacity = 1 << 16;
    private const int Chunk = 4096;
    private const int NapMilliseconds = 20;

    public static SampleBuffer DecodeWhole(SoundClip clip, string file) =>
        Begin(clip, file, new(clip.SampleCount, clip.Channels), decoder => decoder.FillOnce());

    /// <summary>Decodes the clip over and over, a little ahead of the reader, until the buffer is closed.</summary>
    public static SampleBuffer Stream(SoundClip clip, string file, int start) =>
        Begin(
            clip,
            file,
            new(RingCapacity, clip.Channels) { WrittenTo = start, NeededFrom = start },
            decoder => decoder.KeepFilled()
        );

    private static SampleBuffer Begin(
        SoundClip clip,
        string file,
        SampleBuffer buffer,
        Action<OggDecoder> fill
    )
    {
        new Thread(() => new OggDecoder(clip, file, buffer).Run(fill))
        {
            Name = "Sound decoder",
            IsBackground = true,
        }.Start();
        return buffer;
    }

    private void Run(Action<OggDecoder> fill)
    {
        buffer.Allocate();
        try
        {
            fill(this);
        }
        catch (Exception failure)
        {
            Log.Error($"The sound \"{clip.Name}\" cannot be decoded: {failure.Message}");
        }
    }

    private void FillOnce()
    {
        using var reader = new VorbisReader(file);
        while (buffer.WrittenTo < clip.SampleCount)
            DecodeChunk(reader, clip.SampleCount - (int)buffer.WrittenTo);
        // Makes every place readable, also those in later repeats, which the buffer wraps back
        // into the clip.
        buffer.WrittenTo = long.MaxValue;
    }

    private void KeepFilled()
    {
        // Each round opens the file anew. With 100,000 samples in the clip and 250,000 written, it
        // would resume at 50,000.
        while (!buffer.IsClosed)
            StreamToEnd((int)(buffer.WrittenTo % clip.SampleCount));
    }

    private void StreamToEnd(int start)
    {
        using var reader = new VorbisReader(file);
        // The library's own seeking throws on some samples and never returns from others.
        float[] skipped = new float[Chunk * clip.Channels];
        int next = 0;
        while (next < start && !buffer.IsClosed)
            next += Read(reader, skipped.AsSpan(0, Math.Min(Chunk, start - next) * clip.Channels));

        while (next < clip.SampleCount && !buffer.IsClosed)
        {
            // A whole chunk must fit without overwriting what is still needed. With NeededFrom at
            // 0, writing pauses once 61,440 of the 65,536 places are filled.
            if (buffer.WrittenTo + Chunk < buffer.NeededFrom + buffer.Capacity)
                next += DecodeChunk(reader, clip.SampleCount - next);
            else
                Thread.Sleep(NapMilliseconds);
        }
    }

    private int DecodeChunk(VorbisReader reader, int left)
    {
        int count = Read(reader, buffer.RoomAt(buffer.WrittenTo, Math.Min(Chunk, left)));
        // Moved only after the samples are in place, because the reader takes everything below it
        // as ready. The count can be under a chunk, as the room stops at the ring's end.
        buffer.WrittenTo += count;
        return count;
    }

    /// <summary>
    /// Counts samples per channel. Reading nothing has to throw, or the loops that wait for the
    /// header's sample count would never finish.
    /// </summary>
    private int Read(VorbisReader reader, Span<float> into) =>
        reader.ReadSamples(into) is > 0 and var count
            ? count / clip.Channels
            : throw new InvalidDataException("It ends early.");
}
