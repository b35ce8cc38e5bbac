/*
 * Draws the engine, its steam and the wagons as separate sprites, which FadeCover lines up from
 * right to left behind the engine. Coordinates count from a sprite's top left corner with y
 * downwards. Engine and wagons are both 140 high, and Wheel relies on that to set wheels on the
 * bottom edge. Parts are painted in order, each with its own ink rim, so a later part hides the
 * foot of an earlier one.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Service;

/// <summary>The loading cover's train, heading right. Each vehicle stands on the bottom edge of its sprite.</summary>
internal static class ToyTrain
{
    private const float Outline = 3.5f;

    /// <summary>
    /// Chimney, dome and lamp come before the boiler, which covers where they meet it; the cab then
    /// covers the boiler's rear end.
    /// </summary>
    public static readonly Sprite Engine = Pen.Sprite("Engine", 190, 140, pen =>
    {
        Part(
            pen,
            "M134 62V40L127 24H159L152 40V62Z",
            Tone.Grey with
            {
                Light = Tone.Grey.Side,
                Face = Tone.Grey.Edge,
            }
        );
        Part(pen, Paths.Box(124, 19, 38, 8, 3), Tone.Amber);
        Part(pen, Paths.Box(88, 41, 24, 30, 12), Tone.Amber);
        Part(pen, Paths.Box(166, 66, 13, 18, 5), Tone.Amber);
        Part(pen, Paths.Box(60, 56, 110, 48, 18), Tone.Blue);
        pen.Line("M84 66H152", 5, Wash.Shine(0.5f));
        // The bands have no ink of their own and span exactly the boiler's height, 56 to 104, so
        // they must change with it.
        pen.Shape(Paths.Box(116, 56, 6, 48) + Paths.Box(144, 56, 6, 48), Tone.Amber.Gloss);
        Part(pen, Paths.Box(16, 32, 56, 72, 3), Tone.Blue);
        Part(pen, Paths.Box(30, 46, 28, 22, 6), Tone.White);
        Part(pen, "M8 32Q44 14 80 32V35H8Z", Tone.Red);
        Part(pen, "M6 102H170L185 128H160L154 111H6Z", Tone.Red);
        Wheel(pen, 46, 26);
        Wheel(pen, 102, 16);
        Wheel(pen, 140, 16);
    });

    /// <summary>
    /// The puffs grow towards the left, since the train heads right and leaves its steam behind.
    /// </summary>
    public static readonly Sprite Steam = Pen.Sprite("Steam", 150, 70, pen =>
    {
        foreach (var (x, y, scale) in new[] { (134, 62, 0.13f), (102, 46, 0.22f), (42, 28, 0.34f) })
            pen.At(x, y, Landscape.Cloud, scale, degrees: 8);
    });

    public static readonly Sprite[] Wagons =
    [
        Wagon(Coach(Tone.Red)),
        Wagon(Logs),
        Wagon(Tank),
        Wagon(Coach(Tone.Green)),
    ];

    /// <summary>
    /// The dark bar spans the full width, so that neighbours look coupled. The grey frame goes over
    /// the load's lower edge, so a load should reach down to about 100.
    /// </summary>
    private static Sprite Wagon(Action<Pen> load) => Pen.Sprite("Wagon", 140, 140, pen =>
        {
            pen.Box(0, 103, 140, 8, 0, Theme.Ink);
            load(pen);
            Part(pen, Paths.Box(10, 102, 120, 9, 2), Tone.Grey);
            Wheel(pen, 38, 16);
            Wheel(pen, 102, 16);
        });

    private static Action<Pen> Coach(Tone tone) =>
        pen =>
        {
            Part(pen, Paths.Box(14, 46, 112, 56, 3), tone);
            for (int window = 0; window < 3; window++)
                Part(pen, Paths.Box(26 + window * 34, 59, 20, 20, 5), Tone.White);
            Part(pen, "M9 44Q70 28 131 44V47H9Z", Tone.White);
        };

    private static void Logs(Pen pen)
    {
        // Each log layer is 10 narrower and starts 5 further in, so the pile stays centred on x
        // 70. Steps of 17 for logs 14 high leave gaps of 3, which the ink rims fill.
        for (int layer = 0; layer < 3; layer++)
            Part(
                pen,
                Paths.Box(14 + layer * 5, 86 - layer * 17, 112 - layer * 10, 14, 7),
                Tone.Amber with
                {
                    Light = Tone.Amber.Side,
                    Face = Tone.Amber.Edge.Lighter(0.15f),
                }
            );
        Part(pen, Paths.Box(38, 48, 5, 54, 2) + Paths.Box(97, 48, 5, 54, 2), Tone.Grey);
    }

    private static void Tank(Pen pen)
    {
        Part(pen, Paths.Box(57, 41, 26, 16, 4), Tone.Grey);
        Part(pen, Paths.Box(14, 52, 112, 48, 22), Tone.Amber);
        pen.Line("M36 63H104", 5, Wash.Shine(0.6f));
    }

    private static void Part(Pen pen, string path, Tone tone)
    {
        pen.Shape(path, Theme.Ink, Outline);
        pen.Shape(path, tone.Gloss);
    }

    private static void Wheel(Pen pen, float x, float radius)
    {
        // A radius of 26 puts the centre at 114, so wheels of each size touch the bottom edge at
        // 140.
        float y = 140 - radius;
        pen.Disc(x, y, radius, Theme.Ink);
        pen.Disc(x, y, radius - Outline, Tone.White.Gloss);
        pen.Disc(x, y, radius - Outline * 2, Tone.Red.Gloss);
        pen.Disc(x, y, radius * 0.25f, Theme.Ink);
    }
}
