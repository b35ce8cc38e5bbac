using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

/// <summary>
/// A cow's voice: a low buzz through a mouth that opens from "mm" to "oo" and closes again, which is
/// all that a moo is.
/// </summary>
internal static class Cows
{
    /// <summary>Four cows, told apart by pitch, length and how their voice rises and falls.</summary>
    public static readonly Func<RandomStream, Wave>[] Moos =
    [
        dice => Moo(dice, new(Pitch: 120, Seconds: 1.3, Rise: 0.15, Fall: 0.22)),
        dice => Moo(dice, new(Pitch: 104, Seconds: 1.6, Rise: 0.08, Fall: 0.3)),
        dice => Moo(dice, new(Pitch: 142, Seconds: 0.95, Rise: 0.2, Fall: 0.15)),
        dice =>
            Wave.Mix(Moo(dice, new(96, 0.7, 0.1, 0.05)), 0.9 * Moo(dice, new(100, 1.1, 0.12, 0.3)).At(0.62)),
    ];

    /// <summary>A cow knocked over, as a cartoon has it: a startled moo that slides away, and a bump.</summary>
    public static readonly Func<RandomStream, Wave>[] Knocks =
    [
        dice => Wave.Mix(Bump(dice), 0.9 * Moo(dice, new(260, 1.1, 0.1, 0.7)).At(0.05)),
        dice =>
            Wave.Mix(
                Bump(dice),
                0.9 * Moo(dice, new(210, 0.35, 0.05, 0.2)).At(0.04),
                0.5 * Spring().At(0.35)
            ),
        dice =>
            Wave.Mix(
                Bump(dice),
                0.9 * Moo(dice, new(185, 1.6, 0.05, 0.62)).At(0.05),
                0.3 * Dizzy(dice).At(1.4)
            ),
    ];

    /// <param name="Rise">How far the pitch climbs, as a share, a third of the way in.</param>
    /// <param name="Fall">How far below its start the pitch has sunk at the end.</param>
    private readonly record struct Voice(double Pitch, double Seconds, double Rise, double Fall);

    private static Wave Moo(RandomStream dice, Voice voice)
    {
        double seconds = voice.Seconds;
        double vibrato = dice.Between(4.5f, 6f);
        double PitchAt(double time)
        {
            double age = time / seconds;
            double contour =
                age < 0.33
                    ? 1 + voice.Rise * Math.Sin(Math.PI / 2 * age / 0.33)
                    : 1 + voice.Rise - (voice.Rise + voice.Fall) * Math.Pow((age - 0.33) / 0.67, 1.5);
            return voice.Pitch * contour * (1 + 0.012 * Math.Sin(Math.Tau * vibrato * time));
        }
        double Open(double time)
        {
            double age = time / seconds;
            return age < 0.3 ? Math.Sin(Math.PI / 2 * age / 0.3) : 1 - 0.65 * (age - 0.3) / 0.7;
        }
        var buzz = Buzz(PitchAt, seconds, tilt: 1.2, brightest: 4000);
        return Wave.Mix(
                buzz.Swept(time => 260 + 380 * Open(time), 4),
                0.5 * buzz.Swept(time => 680 + 480 * Open(time), 5),
                0.35 * buzz.Below(300),
                0.04 * Noise(seconds, dice).Band(1500, 0.7)
            )
            .Held(attack: 0.12, release: 0.3 * seconds)
            .Normalised();
    }

    private static Wave Bump(RandomStream dice) =>
        Wave.Mix(
                Glide(150, 50, 0.22).Dying(attack: 0.002),
                0.5 * Strike(Wood, 300, 0.15),
                0.3 * Noise(0.06, dice).Band(800, 1).Dying()
            )
            .Normalised();

    /// <summary>A spring going boing, its wobble dying away.</summary>
    private static Wave Spring()
    {
        double phase = 0;
        return Wave.From(0.6, time =>
            {
                phase +=
                    Math.Tau
                    * 220
                    * (1 + 0.3 * Math.Sin(Math.Tau * 14 * time) * Math.Exp(-4 * time))
                    / Wave.SampleRate;
                return Math.Sin(phase);
            })
            .Dying(attack: 0.003);
    }

    /// <summary>Stars circling a dizzy head.</summary>
    private static Wave Dizzy(RandomStream dice) =>
        Wave.Mix([
            .. Enumerable
                .Range(0, 5)
                .Select(i => Strike(Glass, dice.Pick<double>([3136, 3520, 4186]), 0.25).At(i * 0.09)),
        ]);
}
