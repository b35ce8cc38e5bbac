namespace Ferrovane.Tools.Sounds;

/// <summary>Sounds of one kind are made equally loud, so that none of them stands out among its fellows.</summary>
/// <param name="Target">In LUFS: over the whole of a sound that is heard whole, else at its loudest moment.</param>
/// <param name="IsLoop">Its sounds run on from their end into their start.</param>
internal sealed record SoundKind(string Name, double Target, bool IsHeardWhole, bool IsLoop = false)
{
    public static readonly SoundKind Button = new("button", -26, IsHeardWhole: false);
    public static readonly SoundKind Event = new("event", -17, IsHeardWhole: false);
    public static readonly SoundKind Loop = new("loop", -22, IsHeardWhole: true, IsLoop: true);
    public static readonly SoundKind Voice = new("voice", -17, IsHeardWhole: true);
    public static readonly SoundKind Music = new("music", -16, IsHeardWhole: true);

    public double LoudnessOf(Wave[] channels) =>
        IsHeardWhole ? Loudness.Of(channels) : Loudness.Loudest(channels);

    public Wave Levelled(Wave wave)
    {
        double gain = Wave.Gain(Target - LoudnessOf([wave]));
        return double.IsFinite(gain)
            ? (gain * wave).Limited()
            : throw new IOException("A sound that should be heard is silent.");
    }
}
