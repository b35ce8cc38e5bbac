/*
 * Traces a front outline of the arch, extrudes it to a depth of 4.2 and adds blobs at the feet.
 * Both parts are painted together after placing, so the stone's bands run at the same heights
 * through arch and rubble.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A natural arch of red stone, about 18 m across along x and 12 m high, with rubble at its feet.</summary>
public sealed class RockArch(RandomStream random)
{
    private const double Span = 18;
    private const double Rise = 12;
    private const double Thickness = 3.6;
    private const int Steps = 9;

    public Shape Build()
    {
        double outer = Span / 2;
        double inner = outer - Thickness;
        // Height at which the curves begin: 12 - 9 * 0.75 = 5.25, chosen so that the outer curve
        // peaks at Rise.
        double spring = Rise - outer * 0.75;
        // Sweeps from left to right. The cast avoids whole-number division, and with an odd step
        // count no point falls on the very top, so the highest two reach about 11.9.
        var over = Enumerable
            .Range(0, Steps + 1)
            .Select(i => double.SinCosPi(1 - (double)i / Steps))
            .Select(turn => (Corner)(outer * turn.CosPi, spring + outer * 0.75 * turn.SinPi));
        // Sweeps back from right to left, so that the joined outline makes a single loop instead
        // of crossing itself.
        var under = Enumerable
            .Range(0, Steps + 1)
            .Select(i => double.SinCosPi((double)i / Steps))
            .Select(turn => (Corner)(inner * turn.CosPi, spring + inner * 0.55 * turn.SinPi));
        Corner[] outline = [(-outer - 1.2, 0), .. over, (outer + 1.2, 0), (inner, 0), .. under, (-inner, 0)];
        var arch = ExtrudeFront(outline, 4.2).At(y: 0).Roughen(random, 0.35);
        // The sign alternates -1, 1 with i, giving three stones on the left and two on the right,
        // smaller towards the back.
        var rubble = Many(5, i =>
            Blob(0.9 - 0.1 * i, random, detail: 0).At((i % 2 * 2 - 1) * (outer + 0.6), 0.2, 2.6 - 1.3 * i)
        );
        return Group(arch, rubble).Paint(DesertPaints.Strata).Shade(0.3).Mottle(random, 0.04);
    }
}
