using Ferrovane.Content.UiKit;
using static Ferrovane.Content.UiKit.Paths;

namespace Ferrovane.Content.Passengers.Hud;

internal static class PassengersArt
{
    /// <summary>A traveller from the waist up, drawn like the kit's icons.</summary>
    public static readonly Icon Passenger = new("Passenger")
    {
        Body = Circle(32, 17, 11) + Box(15, 31, 34, 27, 11),
        Tone = Tone.White,
    };
}
