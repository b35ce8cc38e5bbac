namespace Ferrovane.Engine.Sound;

/// <summary>A mono or stereo recording. Every .ogg file among the resources is one.</summary>
public sealed class SoundClip
{
    // Up to this many samples (2 MB) a file is decoded once and kept; a longer one is streamed.
    private const int MostSamplesKept = 1 << 19;

    private readonly string file = "";
    private SampleBuffer? kept;

    /// <param name="samples">From -1 to 1, with the channels interleaved. The clip keeps the array.</param>
    public SoundClip(string name, float[] samples, int sampleRate, int channels = 1)
        : this(name, samples.Length / channels, sampleRate, channels) =>
        kept = SampleBuffer.Holding(samples, channels);

    private SoundClip(string name, OggHeader header, string file)
        : this(name, header.SampleCount, header.SampleRate, header.Channels) => this.file = file;

    private SoundClip(string name, int sampleCount, int sampleRate, int channels)
    {
        if (sampleCount < 1 || sampleRate < 1 || channels is not (1 or 2))
            throw new ArgumentException("A sound needs samples, a sample rate and one or two channels.");
        (Name, SampleCount, SampleRate, Channels) = (name, sampleCount, sampleRate, channels);
    }

    public string Name { get; }

    /// <summary>Samples in each channel.</summary>
    public int SampleCount { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)PreciseLength;

    internal double PreciseLength => (double)SampleCount / SampleRate;

    public override string ToString() => Name;

    /// <summary>Reads the header alone; nothing is decoded until a mixer plays the clip.</summary>
    internal static SoundClip FromOgg(string name, string file) => new(name, OggHeader.Read(file), file);

    /// <summary>Samples for one playing from that sample on. Those of a file arrive in the background.</summary>
    internal SampleBuffer Open(int start) =>
        kept
        ?? (
            (long)SampleCount * Channels <= MostSamplesKept
                ? kept = OggDecoder.DecodeWhole(this, file)
                : OggDecoder.Stream(this, file, start)
        );
}
