/*
 * Paints the logo from back to front: crossing sign, barrier arm, the letters in several passes,
 * and last the wheel, which fills the gap between R and V and hides the foot of the sign's post.
 * Later steps cover parts of earlier ones, so the order of calls in Draw matters. The letters are
 * centre lines to be stroked, so one table serves shadow, outline, side and face.
 */
namespace Ferrovane.Content.UiKit;

/// <summary>The game's name on a barrier's arm, with a driving wheel for its O and a crossing sign above.</summary>
public static class Logo
{
    private const float Weight = 27;

    private const string F = "M-22 42V-42H24M-22 2H16";
    private const string E = "M24 -42H-22V42H24M-22 0H16";
    private const string R = "M-25 42V-42H1A25 25 0 0 1 1 8H-25M4 10L26 42";
    private const string V = "M-31 -42L0 42L31 -42";
    private const string A = "M-36 42L-7 -42H7L36 42M-26 25H26";
    private const string N = "M-28 42V-42L28 42V-42";

    private static readonly (string Path, float X)[] Letters =
    [
        (F, -376),
        (E, -292),
        (R, -204),
        (R, -114),
        (V, 112),
        (A, 196),
        (N, 297),
        (E, 385),
    ];

    /// <summary>About the pen's origin: 480 units to each side, 200 up and 110 down.</summary>
    public static void Draw(Pen pen)
    {
        pen.At(0, -128, CrossingSign);
        pen.At(-480, 76, arm => Surfaces.DrawBoom(arm, 960));
        Lettering(pen, 20, Weight + 22, Wash.Soft(Theme.Shadow, 6));
        pen.Line("M-370 -6Q0 -30 380 -6", 70, Theme.Ink);
        pen.Line("M-280 26H380", 44, Theme.Ink);
        Lettering(pen, 11, Weight + 20, Theme.Ink);
        Lettering(pen, 0, Weight + 20, Theme.Ink);
        // On a level stroke 8 units of this side show below the face. The gloss, 4 narrower and 2
        // lower, leaves 4 of the light colour along the top and none at the bottom.
        Lettering(pen, 8, Weight, Tone.Amber.Side);
        Lettering(pen, 0, Weight, Tone.Amber.Light.Lighter(0.7f));
        Lettering(pen, 2, Weight - 4, Tone.Amber.Gloss);
        pen.At(0, -4, Wheel);
    }

    /// <summary>
    /// Bends the word into an arch: a letter drops by x² / 9000 and turns by x / 110 degrees. The N
    /// at 297 sits 9.8 lower than a letter at 0 would, turned by 2.7°.
    /// </summary>
    private static void Lettering(Pen pen, float drop, float weight, Wash wash)
    {
        foreach (var (path, x) in Letters)
            pen.At(x, drop + x * x / 9000 - 8, letter => letter.Line(path, weight, wash), degrees: x / 110);
    }

    private static void Wheel(Pen pen)
    {
        pen.Box(-72, -72, 144, 154, 72, Theme.Ink);
        pen.Disc(0, 9, 63, Tone.White.Side);
        pen.Disc(0, 0, 63, Tone.White.Gloss);
        pen.Disc(0, 0, 50, Theme.Ink);
        // Each line is a full diameter, so four turns of 45° draw eight spokes. Their ends at 43
        // lie under the rim, which is drawn next from 41 to 53.
        for (int spoke = 0; spoke < 4; spoke++)
            pen.At(0, 0, turned => turned.Line("M-43 0H43", 9, Tone.Red.Face), degrees: 22.5f + spoke * 45);
        pen.Line(Paths.Circle(0, 0, 47), 12, Tone.Red.Gloss);
        pen.Disc(0, 0, 19, Tone.Red.Gloss);
        Surfaces.Rivet(pen, 0, -1, 11);
    }

    /// <summary>The post stands down from the pen's origin, 80 units; the boards cross just above it.</summary>
    internal static void CrossingSign(Pen pen)
    {
        pen.Box(-11, 0, 22, 80, 0, Theme.Ink);
        // The board turned by +27 comes second and lies on top.
        foreach (float side in new[] { -1, 1 })
            pen.At(0, -4, Board, degrees: side * 27);
        Surfaces.Rivet(pen, 0, -5, 7);

        static void Board(Pen pen)
        {
            pen.Box(-96, -20, 192, 40, 14, Theme.Ink);
            pen.Box(-90, -14, 180, 28, 9, Tone.Red.Gloss);
            pen.Box(-58, -14, 116, 28, 0, Tone.White.Gloss);
        }
    }
}
