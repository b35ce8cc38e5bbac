namespace Ferrovane.Engine.Sound;

/// <summary>
/// Carries samples from a decoder to the mixer without locks. A place is a count of samples from the clip's
/// start that runs on through its repeats, so a whole clip and a short ring of a long one are read alike.
/// </summary>
internal sealed class SampleBuffer(int capacity, int channels)
{
    private float[] samples = [];
    private long writtenTo;
    private long neededFrom;
    private volatile bool isClosed;

    public int Capacity => capacity;

    /// <summary>The first place that cannot be read yet.</summary>
    public long WrittenTo
    {
        get => Volatile.Read(ref writtenTo);
        set => Volatile.Write(ref writtenTo, value);
    }

    /// <summary>A ring may be overwritten up to this place.</summary>
    public long NeededFrom
    {
        get => Volatile.Read(ref neededFrom);
        set => Volatile.Write(ref neededFrom, value);
    }

    /// <summary>The reader of a ring has gone.</summary>
    public bool IsClosed => isClosed;

    /// <summary>The left and the right sample at a place.</summary>
    public Vector2 this[long place]
    {
        get
        {
            int index = IndexOf(place);
            return new(samples[index], samples[index + channels - 1]);
        }
    }

    public static SampleBuffer Holding(float[] samples, int channels) =>
        new(samples.Length / channels, channels) { samples = samples, WrittenTo = long.MaxValue };

    /// <summary>Left to the decoder's thread, since clearing this much memory would show in a frame.</summary>
    public void Allocate() => samples = new float[capacity * channels];

    /// <summary>Room from that place on, for at most that many samples in each channel.</summary>
    public Span<float> RoomAt(long place, int most)
    {
        var rest = samples.AsSpan(IndexOf(place));
        return rest[..Math.Min(rest.Length, most * channels)];
    }

    public void Close() => isClosed = true;

    private int IndexOf(long place) => (int)(place % capacity) * channels;
}
