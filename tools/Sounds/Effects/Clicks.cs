using static Ferrovane.Tools.Sounds.Sources;

namespace Ferrovane.Tools.Sounds;

internal static class Clicks
{
    /// <summary>A wooden toy's button: a hollow knock going down, and a lighter one a fifth up as it seats.</summary>
    public static Wave Button(RandomStream dice) =>
        Wave.Mix(
                Strike(Wood, 660, 0.075, bend: 0.94),
                0.4 * Glide(300, 190, 0.05).Dying(attack: 0.002),
                0.3 * Noise(0.01, dice).Band(2600, 1.5).Dying(),
                0.38 * Strike(Wood, 990, 0.055).At(0.042),
                0.1 * Noise(0.006, dice).Band(3400, 1.5).Dying().At(0.042)
            )
            .InRoom(0.08, 0.07, dice);
}
