using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

internal static class Crashes
{
    // A pentatonic scale, so that the splinters twinkle instead of grating.
    private static readonly double[] SplinterPitches = [2093, 2349, 2637, 3136, 3520, 4186, 4699];

    /// <summary>A tin toy's crash: a thud, the body folding, grit, splinters, and a hubcap that bounces to rest.</summary>
    public static Wave Car(RandomStream dice) =>
        Wave.Mix(
                0.8 * Thud(dice),
                1.1 * Crumple(dice).At(0.025),
                0.13 * Noise(0.9, dice).Band(2800, 0.9).Dying(attack: 0.03),
                0.28 * Splinters(dice).At(0.1),
                0.33 * Hubcap().At(0.46)
            )
            .Driven(1.6)
            .InRoom(0.3, 0.1, dice);

    /// <summary>
    /// A heavier crash: a deeper blow, a longer fold of tin, a window that shatters and a wheel that rolls
    /// away wobbling.
    /// </summary>
    public static Wave Pileup(RandomStream dice) =>
        Wave.Mix(
                0.9
                    * Wave.Mix(
                        Glide(120, 34, 0.5).Dying(attack: 0.002),
                        0.5 * Strike(Tin, 147, 0.6, bend: 0.75)
                    ),
                0.9 * Crumple(dice).At(0.02),
                0.8 * Crumple(dice).At(0.16),
                0.35 * Shatter(dice).At(0.06),
                0.2 * Noise(1.1, dice).Band(1900, 0.7).Dying(attack: 0.05),
                0.3 * Wobble(dice).At(0.55)
            )
            .Driven(1.6)
            .InRoom(0.35, 0.1, dice);

    private static Wave Thud(RandomStream dice) =>
        Wave.Mix(
                Glide(150, 42, 0.4).Dying(attack: 0.002),
                0.6 * Noise(0.25, dice).Band(240, 1).Dying(),
                0.5 * Noise(0.05, dice).Band(1500, 0.8).Dying(),
                0.6 * Strike(Tin, 196, 0.5, bend: 0.8)
            )
            .Driven(1.8);

    /// <summary>Dents that come ever slower, lower and softer.</summary>
    private static Wave Crumple(RandomStream dice) =>
        Series(18, age =>
            (1 - 0.75 * age)
            * Wave.Mix(
                    Noise(0.06, dice).Band(dice.Between(900f, 2400f) * (1 - 0.4 * age), 2.5).Dying(),
                    0.55 * Strike(Tin, dice.Between(330f, 720f) * (1 - 0.3 * age), 0.11, bend: 0.85)
                )
                .At(0.38 * Math.Pow(age, 1.4) + dice.Between(0, 0.012f))
        );

    private static Wave Splinters(RandomStream dice) =>
        Series(16, age =>
            (1 - 0.8 * age)
            * Strike(Glass, dice.Pick(SplinterPitches), dice.Between(0.08f, 0.2f))
                .At(0.7 * Math.Pow(age, 1.5) + dice.Between(0, 0.03f))
        );

    private static Wave Shatter(RandomStream dice) =>
        Wave.Mix(
            0.6 * Noise(0.5, dice).Band(6500, 0.8).Dying(attack: 0.003),
            Series(28, age =>
                (1 - 0.85 * age)
                * Strike(Glass, dice.Between(2600f, 6200f), dice.Between(0.05f, 0.15f))
                    .At(0.55 * Math.Pow(age, 1.3) + dice.Between(0, 0.02f))
            )
        );

    /// <summary>A wheel on its rim, rolling ever slower, knocking once each turn.</summary>
    private static Wave Wobble(RandomStream dice) =>
        Series(9, age =>
            (1 - 0.7 * age)
            * Wave.Mix(
                    Strike(Tin, 520 * (1 - 0.1 * age), 0.12),
                    0.4 * Noise(0.04, dice).Band(1200, 1).Dying()
                )
                .At(0.9 * Math.Pow(age, 0.8))
        );

    /// <summary>Each bounce is a fixed share shorter than the one before.</summary>
    private static Wave Hubcap() =>
        Series(10, age =>
            Math.Pow(0.15, age)
            * Strike(Tin, 784 * (1 + 0.06 * age), 0.26 - 0.14 * age).At(0.75 * (1 - Math.Pow(0.07, age)))
        );

    /// <summary>Layers that many sounds, each told how far along the series it is, from 0 towards 1.</summary>
    private static Wave Series(int count, Func<double, Wave> make) =>
        Wave.Mix([.. Enumerable.Range(0, count).Select(i => make((double)i / count))]).Normalised();
}
