namespace Ferrovane.Engine.Sound;

/// <summary>The sources that are under way: moves them with the clock and tells the mixer, if there is one.</summary>
internal static class Playback
{
    private static readonly List<SoundSource> Started = [];
    private static Mixer? mixer;

    public static void Add(SoundSource source) => Started.Add(source);

    public static void Remove(SoundSource source) => Started.Remove(source);

    public static void Advance()
    {
        // What was started since the last call must be heard from its first sample.
        SteerMixer();
        for (int i = Started.Count - 1; i >= 0; i--)
            Started[i].Advance(Clock.RealDelta);
    }

    public static void SteerMixer()
    {
        var current = Mixer.Current;
        if (current != mixer)
        {
            mixer?.Abandon();
            mixer = current;
            Started.ForEach(static source => source.DropVoice());
        }

        for (int i = Started.Count - 1; i >= 0; i--)
        {
            // A source can be started while its object wakes or dies, and then never gets OnDisabled.
            if (!Started[i].IsRunning)
                Started[i].Stop();
            else if (mixer is not null)
                Started[i].Steer(mixer);
        }
    }
}
