using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

internal static class Horns
{
    private const double Seconds = 0.75;

    /// <summary>A toy train's two-tone horn: two reeds a minor third apart that catch their pitch as they start.</summary>
    public static Wave TwoTone(RandomStream dice) =>
        Wave.Mix(Reed(311.1), 0.85 * Reed(370)).Held(attack: 0.04, release: 0.2).InRoom(0.25, 0.12, dice);

    private static Wave Reed(double pitch)
    {
        var buzz = Buzz(
            time => pitch * (1 - 0.03 * Math.Exp(-time / 0.03)),
            Seconds,
            tilt: 1,
            brightest: 5000
        );
        return Wave.Mix(buzz.Band(1100, 0.9), 0.6 * buzz.Below(2500)).Normalised();
    }
}
