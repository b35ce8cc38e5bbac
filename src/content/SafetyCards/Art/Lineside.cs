/*
 * Draws the track, the crossing signals, the barrier and the tunnel mouth. Track spans the picture
 * at a given height, while the other structures are drawn around an origin and placed by the
 * caller through Pen.At. Signal and Barrier share Striped, which lays a red and white pole along
 * the x axis; Signal then turns it upright. The two parameterless signal variants exist beside the
 * private method because Pen.At takes a figure that needs nothing but a pen.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>The track and what stands beside it.</summary>
internal static class Lineside
{
    private static readonly Palette Land = Outdoors.Land;

    /// <summary>From edge to edge; a train's wheels stand at that height.</summary>
    public static void Track(Pen pen, float y)
    {
        pen.Box(0, y - 12, SafetyCard.PictureWidth, 26, 0, Land.Ballast.Lit());
        // A sleeper's foot lies up to 7 units left of its x, so the loop runs past the right edge
        // to leave no gap there.
        for (float x = 4; x < SafetyCard.PictureWidth + 10; x += 21)
            pen.Shape($"M{x} {y - 10}h10l-6 19h-11Z", Land.Bark);
        Rail(pen, y - 6);
        Rail(pen, y + 2);
    }

    public static void Rail(Pen pen, float y)
    {
        pen.Box(0, y, SafetyCard.PictureWidth, 3.5f, 0, Paints.Iron);
        pen.Box(0, y - 1.5f, SafetyCard.PictureWidth, 2.5f, 0, Paints.Steel);
    }

    public static void QuietSignal(Pen pen) => Signal(pen, isLit: false);

    public static void LitSignal(Pen pen) => Signal(pen, isLit: true);

    public static void Lamps(Pen pen, bool isLit)
    {
        pen.Solid(Paths.Box(-42, -21, 84, 42, 21), Paints.Rubber);
        foreach (float x in new[] { -21, 21 })
        {
            // The glow goes under its lens. With a radius of 24 the right one begins at x -3,
            // clear of the left lens, which ends at -6.
            if (isLit)
                pen.Disc(x, 0, 24, Wash.Soft(Color.Hex(0xFF3B30, 0.8f), 10));
            pen.Disc(
                x,
                0,
                15,
                isLit ? new Wash(Color.Hex(0xFF7A66), Color.Hex(0xFF1F1F)) : Color.Hex(0x5A2A36)
            );
            pen.Disc(x - 4, -5, 4.5f, Wash.Shine(isLit ? 0.9f : 0.25f));
        }
    }

    /// <summary>Lowered, with its arm to the left.</summary>
    public static void Barrier(Pen pen, float length)
    {
        pen.GroundShadow(26);
        pen.Solid(Paths.Box(-17, -66, 34, 66, 7), Paints.Yellow);
        pen.Line("M-8 -14h16M-8 -22h16", 2.5f, Tone.Amber.Side);
        pen.At(0, -48, arm =>
        {
            // The pole passes the pivot by 30: a length of 200 runs from -200 to 30. The iron
            // weight, from 22 to 44, then covers that end.
            Striped(arm, -length, length + 30, 16, 34);
            arm.Solid(Paths.Box(22, -13, 22, 26, 5), Paints.Iron);
            arm.Solid(Paths.Circle(0, 0, 6), Paints.Steel);
        });
    }

    public static void Tunnel(Pen pen)
    {
        pen.Shape("M-50 0V-52A50 50 0 0 1 50 -52V0Z", Land.Stone.Lit(), 2);
        // Seven joints fan out around the arch's centre at y -52, each running from 36 to 50 units
        // away, across the ring of stone that the dark opening leaves visible.
        for (int turn = -90; turn <= 90; turn += 30)
            pen.At(0, -52, joint => joint.Line("M0 -36V-50", 2, Land.Stone.Darker(0.22f)), degrees: turn);
        pen.Shape("M-35 2V-50A35 35 0 0 1 35 -50V2Z", new(Theme.Ink.Darker(0.4f), Paints.DarkGlass));
    }

    private static void Signal(Pen pen, bool isLit)
    {
        pen.GroundShadow(20);
        // A turn of -90 degrees points the x axis upwards, so the pole stands 176 high.
        pen.At(0, 0, post => Striped(post, 0, 176, 10, 22), degrees: -90);
        pen.Solid(Paths.Box(-13, -13, 26, 14, 4), Land.Kerb);
        foreach (float turn in new[] { -32, 32 })
        {
            pen.At(
                0,
                -166,
                blade =>
                {
                    blade.Solid(Paths.Box(-48, -9, 96, 18, 5), Paints.Red);
                    blade.Box(-31, -5.5f, 62, 11, 2, Color.White);
                },
                degrees: turn
            );
        }
        pen.At(0, -106, lamps => Lamps(lamps, isLit));
    }

    private static void Striped(Pen pen, float from, float length, float thickness, float stripe)
    {
        string pole = Paths.Box(from, -thickness / 2, length, thickness, thickness);
        pen.Solid(pole, Color.White);
        pen.Within(pole, inside =>
        {
            // Red and white take turns, red first. A signal post of 176 with stripes of 22 gets
            // red at 0, 44, 88 and 132 and ends in white. The pole's outline cuts off a stripe
            // that overshoots. The stripe must be greater than zero, or the loop would not end.
            for (float x = from; x < from + length; x += stripe * 2)
                inside.Box(x, -thickness / 2, stripe, thickness, 0, Paints.Red.Lit());
        });
    }
}
