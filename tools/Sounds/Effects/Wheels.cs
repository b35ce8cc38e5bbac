using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

/// <summary>Steel wheels on steel rails: the rumble of rolling and the knock of each rail joint.</summary>
internal static class Wheels
{
    // A steel bar's modes, which is what a rail end rings with.
    private static readonly Overtone[] Rail = [new(1, 1, 1), new(2.76, 0.5, 0.5), new(5.4, 0.25, 0.3)];

    /// <summary>The wheels of a train going over the planked crossing, car after car.</summary>
    public static Wave OverTheCrossing(RandomStream dice) =>
        Wave.Mix(
            Joints(dice, lap: 3.2, cars: 4, bogie: 0.3, axle: 0.1),
            0.35 * Planks(dice, lap: 3.2, cars: 4, bogie: 0.3, axle: 0.1),
            0.3 * Rolling(3.2, dice)
        );

    /// <summary>
    /// A loop of so many seconds in which that many cars pass a joint: the two axles of a car's rear bogie
    /// and then, after the bogie gap, those of the next car's front bogie: da-dum, da-dum.
    /// </summary>
    public static Wave Joints(RandomStream dice, double lap, int cars, double bogie, double axle) =>
        Knocks(dice, lap, cars, bogie, axle, strength => strength * Clack(dice));

    /// <summary>A rumble that loops over so many seconds: the wheels rolling and the rails singing faintly.</summary>
    public static Wave Rolling(double lap, RandomStream dice) =>
        Wave.Mix(
                LoopedNoise(lap, dice, noise => noise.Band(90, 0.8)),
                0.45 * LoopedNoise(lap, dice, noise => noise.Band(420, 1.2)),
                0.12 * LoopedNoise(lap, dice, noise => noise.Band(2600, 3))
            )
            .Normalised();

    private static Wave Planks(RandomStream dice, double lap, int cars, double bogie, double axle) =>
        Knocks(dice, lap, cars, bogie, axle, strength =>
            strength
            * Wave.Mix(
                Strike(Sources.Wood, dice.Between(170f, 230f), 0.12),
                0.4 * Noise(0.05, dice).Band(900, 1).Dying()
            )
        );

    private static Wave Knocks(
        RandomStream dice,
        double lap,
        int cars,
        double bogie,
        double axle,
        Func<double, Wave> knock
    )
    {
        double[] offsets = [0, axle, bogie, bogie + axle];
        var layers = new List<Wave>();
        for (int car = 0; car < cars; car++)
        {
            foreach (double offset in offsets)
            {
                double jitter = dice.Between(-0.004f, 0.004f);
                double strength = offset == 0 || offset == bogie ? 1 : 0.8;
                layers.Add(
                    knock(strength * dice.Between(0.85f, 1f)).At(car * lap / cars + offset + jitter + 0.01)
                );
            }
        }
        return Wave.Mix(layers).Folded(lap).Normalised();
    }

    /// <summary>A wheel dropping onto the next rail: a dull blow with a ring of steel over it.</summary>
    private static Wave Clack(RandomStream dice) =>
        Wave.Mix(
                Glide(160, 55, 0.14).Dying(attack: 0.001),
                0.55 * Strike(Rail, dice.Between(480f, 560f), 0.18, bend: 0.98),
                0.5 * Noise(0.03, dice).Band(2200, 0.8).Dying(),
                0.35 * Noise(0.1, dice).Band(650, 1.1).Dying()
            )
            .Normalised();
}
