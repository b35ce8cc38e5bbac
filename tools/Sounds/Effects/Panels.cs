/*
 * Mixes layers from the shared sources, each shaped by functions of time in seconds, into two
 * finished effects. One sweeps a filter through noise and lays a thud and a glint over its end;
 * the other sets four notes from a helper end to end. Only the noise and the closing room take the
 * caller's dice.
 */
using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

/// <summary>What a result panel sounds as it comes in.</summary>
internal static class Panels
{
    private const double WhooshSeconds = 0.7;

    /// <summary>Air rushing past, rising and falling, and a soft landing with a glint.</summary>
    public static Wave Whoosh(RandomStream dice)
    {
        // The branches meet at 0.45 s, since 400 × 7.5 = 3000, so the sweep does not jump; it ends
        // at 1500.
        static double Pitch(double time) =>
            time < 0.45 ? 400 * Math.Pow(7.5, time / 0.45) : 3000 * Math.Pow(0.5, (time - 0.45) / 0.25);
        var air = Noise(WhooshSeconds, dice)
            .Swept(Pitch, 1.2)
            .Map(
                (sample, time) =>
                    sample * Math.Pow(Math.Sin(Math.PI * Math.Pow(time / WhooshSeconds, 0.8)), 2)
            );
        return Wave.Mix(
                air,
                0.35 * Glide(140, 60, 0.18).Dying(attack: 0.004).At(0.42),
                0.2 * Strike(Glass, 3136, 0.3).At(0.45)
            )
            .InRoom(0.2, 0.1, dice);
    }

    /// <summary>A toy trombone going wah, wah, wah, waaah, each note lower.</summary>
    public static Wave SadTrombone(RandomStream dice)
    {
        (double Pitch, double Seconds)[] notes = [(196, 0.32), (185, 0.32), (174.6, 0.32), (164.8, 1)];
        var played = new List<Wave>();
        double start = 0;
        foreach (var (pitch, seconds) in notes)
        {
            // Length alone marks the last note: any note over 0.5 s would get the vibrato and the
            // long release.
            played.Add(Wah(pitch, seconds, isLast: seconds > 0.5).At(start));
            start += seconds;
        }
        return Wave.Mix(played).InRoom(0.25, 0.1, dice);
    }

    private static Wave Wah(double pitch, double seconds, bool isLast)
    {
        // Opens within 0.06 s and sinks to 0.4 at the end, where the filter stands at 350 + 440 =
        // 790 Hz.
        double Open(double time) => Math.Min(1, time / 0.06) * (1 - 0.6 * time / seconds);
        var buzz = Buzz(
            time =>
                pitch
                * (1 + (isLast ? 0.012 * Math.Sin(Math.Tau * 5.5 * time) * Math.Min(1, time / 0.3) : 0)),
            seconds,
            tilt: 1,
            brightest: 4000
        );
        return Wave.Mix(buzz.Swept(time => 350 + 1100 * Open(time), 1.5), 0.3 * buzz.Below(500))
            .Held(attack: 0.02, release: isLast ? 0.45 : 0.05);
    }
}
