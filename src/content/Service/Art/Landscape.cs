/*
 * Paints the backdrop that the boot scene, the fade and its wipe share, from the far sky to the
 * near flowers. Coordinates count from the middle of the screen with y downwards, and half is half
 * the screen's size, so each layer works out its own reach to the edges. Draw fixes the order, in
 * which later layers hide the feet of earlier ones. Scattered things get a whole number that Vary
 * turns into their shift, size or kind, so repeated paintings match. FadeCover places its train by
 * RailDepth.
 */
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.Service;

/// <summary>A railway through sunny hills, seen from the side. It goes on as far as the screen does.</summary>
internal static class Landscape
{
    /// <summary>How far below the middle of the screen the top of the rail lies.</summary>
    public const float RailDepth = 222;

    private static readonly Color Haze = Color.Hex(0xD8F3FF);
    private static readonly Color Fir = Color.Hex(0x2F8F62);
    private static readonly Color Leaf = Color.Hex(0x5DB63F);
    private static readonly Color Timber = Color.Hex(0x8A5A38);

    public static void Draw(Pen pen, Vector2 half)
    {
        Sky(pen, half);
        Repeat(pen, half, 410, 150, Mountain);
        Hills(pen, half, 122, 760, new(Color.Hex(0xA9DE8C), Color.Hex(0x8CCF7C)));
        Repeat(pen, half, 97, 158, (spot, n) => spot.At(0, 0, far => Tree(far, n, 0.4f), 0.5f));
        Hills(pen, half, 166, 1130, new(Color.Hex(0x9BD84F), Color.Hex(0x62B53E)));
        Repeat(pen, half, 263, 196, Copse);
        Track(pen, half);
        // This crest swings by 620 / 70, about 9, around 286, so it stays above 304, where the
        // track bed ends, and hides that edge.
        Hills(pen, half, 286, 620, new(Color.Hex(0x6CBE3F), Color.Hex(0x3E9A3C)));
        for (float y = 318; y < half.Y; y += 74)
            Repeat(pen, half, 110 + y % 47, y, Flowers);
    }

    /// <summary>A number in 0..1 that looks random but is the same on every start.</summary>
    private static float Vary(int n, float salt) => Scalar.Wrap(MathF.Sin(n * 12.9f + salt) * 437.5f, 1);

    /// <summary>Draws numbered things along a line, roughly that far apart.</summary>
    private static void Repeat(Pen pen, Vector2 half, float spacing, float y, Action<Pen, int> draw)
    {
        // With half.X 960 and spacing 410 this gives 4, so n runs from -4 to 4. The spare two on
        // each side cover for things shifted by up to 0.6 of the spacing or reaching in from
        // beyond the edge.
        int reach = (int)(half.X / spacing) + 2;
        foreach (int n in Enumerable.Range(-reach, reach * 2 + 1))
            pen.At((n + Vary(n, y) * 0.6f) * spacing, y, spot => draw(spot, n));
    }

    /// <summary>
    /// The rays fan out from (0, 150), which the first hills cover. Scaling by the half diagonal
    /// over 700 makes them about 1.4 half diagonals long, enough to pass the upper corners.
    /// </summary>
    private static void Sky(Pen pen, Vector2 half)
    {
        pen.Box(-half.X, -half.Y, half.X * 2, half.Y + 200, 0, new(Color.Hex(0x2F9BF0), Haze));
        for (int ray = 0; ray < 9; ray++)
            pen.At(
                0,
                150,
                fan => fan.Shape("M0 0L-90 -1000H90Z", Wash.Shine(0.09f)),
                half.Length() / 700,
                ray * 20 - 80
            );
        foreach (
            var (x, y, scale) in new[]
            {
                (-520, -250, 1),
                (470, -275, 0.8f),
                (610, -40, 0.6f),
                (-640, 0, 0.55f),
                (800, -210, 0.9f),
                (-830, -130, 0.7f),
                (-190, -410, 0.7f),
                (330, -440, 0.5f),
            }
        )
            pen.At(x, y, Cloud, scale);
    }

    public static void Cloud(Pen pen) =>
        pen.Shape(
            Paths.Box(-110, -10, 220, 46, 23)
                + Paths.Circle(-48, -10, 34)
                + Paths.Circle(10, -22, 48)
                + Paths.Circle(62, -2, 28),
            new(Color.White, Haze)
        );

    /// <summary>
    /// The foot lies 20 units below the origin before scaling, behind the first hills. Shade and
    /// snow reuse the body's ridge points, so the three paths must change together.
    /// </summary>
    private static void Mountain(Pen pen, int n) =>
        pen.At(
            0,
            0,
            peak =>
            {
                peak.Shape("M-300 20L-110 -80L-70 -72L0 -140L120 -56L160 -62L320 20Z", Color.Hex(0x9CCBEA));
                peak.Shape("M0 -140L120 -56L160 -62L320 20H50L14 -50L26 -84Z", Color.Hex(0x86B7E0));
                peak.Shape("M0 -140L52 -103L28 -106L14 -92L-8 -108L-40 -101Z", Color.Hex(0xF4FBFF));
            },
            0.7f + Vary(n, 3) * 0.4f
        );

    /// <summary>
    /// Fills from a sine crest down to the bottom of the screen. y is also the sine's phase, so
    /// ranges at different heights do not roll in step.
    /// </summary>
    private static void Hills(Pen pen, Vector2 half, float y, float wavelength, Wash wash)
    {
        // half.X 960 gives 61, so the crest runs from -976 to 976, past both edges.
        int reach = (int)(half.X / 16) + 1;
        var crest = Enumerable
            .Range(-reach, reach * 2 + 1)
            .Select(n =>
                $"{n * 16} {y + MathF.Sin(n * 16 / wavelength * MathF.Tau + y) * wavelength / 70:F1}"
            );
        pen.Shape($"M{-half.X} {half.Y}L{string.Join('L', crest)}V{half.Y}Z", wash);
    }

    private static void Copse(Pen pen, int n)
    {
        for (int i = 0; i < 2 + (n & 1); i++)
        {
            // Three numbers per copse keep neighbours from sharing a tree: copse 2 uses 6 and 7,
            // copse 3 uses 9 to 11.
            int tree = n * 3 + i;
            pen.At(i * 44, 0, spot => Tree(spot, tree, 0), 0.7f + Vary(tree, 5) * 0.45f);
        }
    }

    private static void Tree(Pen pen, int n, float haze)
    {
        bool isFir = Vary(n, 1) < 0.55f;
        var colour = Color.Blend(isFir ? Fir : Leaf, Haze, haze);
        string crown = isFir
            ? "M0 -112L20 -76H12L29 -46H19L37 -14H-37L-19 -46H-29L-12 -76H-20Z"
            : Paths.Star(0, -56, 4, 38, 35);
        pen.Box(-5, -24, 10, 30, 4, Color.Blend(Timber, Haze, haze));
        pen.Shape(crown, new(colour.Lighter(0.16f), colour));
        pen.Within(crown, shade => shade.Shape("M0 -120L8 -50L-6 0H50V-120Z", Theme.Ink with { A = 0.16f }));
    }

    private static void Track(Pen pen, Vector2 half)
    {
        pen.Box(-half.X, RailDepth + 5, half.X * 2, 77, 0, new(Color.Hex(0xD9C7A6), Color.Hex(0xA8957A)));
        Repeat(pen, half, 19, RailDepth + 28, (spot, n) =>
            spot.Box(0, Vary(n, 2) * 30, 9, 5, 3, n % 2 == 0 ? Wash.Shine(0.35f) : Timber with { A = 0.25f })
        );
        // Starts on a multiple of 44 at or beyond the left edge, -968 for half.X 960, so the
        // sleepers keep their places about the middle at every width.
        for (float x = -MathF.Ceiling(half.X / 44) * 44; x < half.X; x += 44)
            pen.Box(x, RailDepth + 7, 26, 15, 3, new(Timber, Timber.Darker(0.25f)));
        pen.Box(-half.X, RailDepth, half.X * 2, 10, 0, Theme.Ink.Lighter(0.2f));
        pen.Box(-half.X, RailDepth, half.X * 2, 4, 0, Tone.White.Face);
    }

    private static void Flowers(Pen pen, int n) => pen.At(0, Vary(n, 7) * 30, tuft =>
        {
            tuft.Line("M0 0L-7 -11M2 0V-16M4 0L11 -10", 3.5f, Fir);
            if (Vary(n, 9) < 0.4f)
                return;
            // Tufts that drew less than 0.4 have already stopped at bare grass.
            tuft.Shape(Paths.Star(2, -19, 5, 6.5f, 2), n % 3 == 0 ? Tone.Red.Light : Color.White, swell: 2);
            tuft.Disc(2, -19, 3, Tone.Amber.Face);
        });
}
