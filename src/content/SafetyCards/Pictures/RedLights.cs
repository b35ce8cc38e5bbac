using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class RedLights
{
    public static void Draw(Pen pen) => pen.Box(0, 0, 840, 360, 0, Outdoors.DaySky);

    public static void DrawEmblem(Pen pen) => pen.Disc(50, 50, 24, Tone.Red.Gloss);
}
