using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

public sealed class Railway(Palette palette, RandomStream random)
{
    /// <summary>From the middle of one rail to the middle of the other.</summary>
    public const float Gauge = 1.6f;

    /// <summary>The height of the rails above the ground.</summary>
    public const float RailTop = 0.22f;

    /// <summary>How much of a road's length a crossing takes up.</summary>
    public const float CrossingLength = 4.4f;

    public Shape Track(Course course)
    {
        var sleeper = Box(2.6, 0.12, 0.38).Paint(palette.Bark);
        var pebble = Lathe([(0.18, 0), (0, 0.16)], sides: 3).Paint(palette.Ballast.Darker(0.08f));
        return Group(
            Sweep(Oblong(5, 0.02), course).Paint(Color.Blend(palette.Sand, palette.DryGrass, 0.5f)),
            Sweep(Symmetric((2, 0), (1.65, 0.06)), course).Paint(palette.Ballast),
            sleeper.Along(course, spacing: 0.9),
            Many((int)course.Length * 2, i =>
                pebble
                    .Varied(random, 0.5)
                    .At(random.Between(1.4f, 2.3f) * (i % 2 * 2 - 1))
                    .On(course, i / 2.0)
            ),
            Rail(course.Beside(-Gauge / 2)),
            Rail(course.Beside(Gauge / 2))
        );
    }

    /// <summary>Planks and stop lines for a road that runs along z over a track that runs along x.</summary>
    public Shape Crossing() => Crossing(Road.Width, [0], oneWay: false);

    /// <summary>
    /// Planks over lines that cross the road along x at these places along z, and a stop line before them on each
    /// lane; a one-way road has its one lane down its middle, driven towards z.
    /// </summary>
    public Shape Crossing(float roadWidth, IReadOnlyList<float> lines, bool oneWay)
    {
        var (first, last) = (lines.Min(), lines.Max());
        var deck = Planks(lines)
            .Select(z =>
                Box(roadWidth + 1, RailTop - 0.04, 0.38, bevel: 0.025)
                    .At(z: z)
                    .Paint(palette.Timber.Darker(random.Between(0, 0.25f)))
            );
        var bed = Box(roadWidth + 0.9, Road.Surface, CrossingLength + last - first)
            .At(z: (first + last) / 2)
            .Paint(palette.Bark.Darker(0.3f));
        var stopLine = oneWay
            ? Box(roadWidth - 1.2, Road.Surface + 0.02, 0.4).At(0, 0, first - 3).Paint(Paints.Ivory)
            : Box(roadWidth / 2 - 0.8, Road.Surface + 0.02, 0.4)
                .At(roadWidth / 4, 0, first - 3)
                .Paint(Paints.Ivory)
                .Ring(2);
        return Group(deck) + bed + stopLine;
    }

    /// <summary>The warning signs that go with a <see cref="Crossing()"/>.</summary>
    public Shape CrossingSigns() => CrossingSigns(Road.Width, 0);

    /// <summary>The warning signs before a crossing of that width whose lines lie that far apart along z.</summary>
    public Shape CrossingSigns(float roadWidth, float span) =>
        Sign().At(roadWidth / 2 + 1.1, 0, -3.3 - span / 2).Ring(2);

    /// <summary>
    /// Across each line, one plank between its rails and two either side, leaving a groove for the flanges at each
    /// rail; the ground between lines further apart is planked over.
    /// </summary>
    private static List<double> Planks(IReadOnlyList<float> lines)
    {
        const double Pitch = 0.44;
        double[] each = [-2.02, -1.58, -1.14, -0.44, 0, 0.44, 1.14, 1.58, 2.02];
        List<double> planks = [];
        foreach (double z in lines.SelectMany(line => each.Select(offset => line + offset)).Order())
        {
            if (planks.Count > 0 && z - planks[^1] < Pitch * 0.9)
                continue;
            if (planks.Count > 0 && z - planks[^1] > Pitch * 1.5 && !HasRailBetween(lines, planks[^1], z))
            {
                double from = planks[^1];
                int gaps = (int)Math.Round((z - from) / Pitch);
                for (int i = 1; i < gaps; i++)
                    planks.Add(from + (z - from) * i / gaps);
            }
            planks.Add(z);
        }
        return planks;
    }

    private static bool HasRailBetween(IReadOnlyList<float> lines, double from, double to) =>
        lines.Any(line =>
            Math.Abs(line - Gauge / 2 - (from + to) / 2) < (to - from) / 2
            || Math.Abs(line + Gauge / 2 - (from + to) / 2) < (to - from) / 2
        );

    private static Shape Rail(Course course) =>
        Sweep(Oblong(0.1, RailTop - 0.05), course).Paint(Paints.Iron)
        + Sweep(Oblong(0.15, 0.05), course).At(y: RailTop - 0.05).Paint(Paints.Steel);

    private Shape Sign()
    {
        var arm =
            Box(1.9, 0.3, 0.08).Paint(Paints.Ivory)
            + Box(0.34, 0.32, 0.1).At(0.8, -0.01).MirrorX().Paint(Paints.Red);
        return Group(
            Box(0.55, 0.3, 0.55, bevel: 0.06).Paint(palette.Kerb),
            Many(7, i =>
                Cylinder(0.1, 0.45, sides: 6).At(y: 0.45 * i).Paint(i % 2 == 0 ? Paints.Ivory : Paints.Red)
            ),
            arm.At(y: -0.15).Turn(z: 35).At(0, 3, -0.14).MirrorX(),
            ExtrudeFront(Oblong(1.2, 0.56, rounding: 0.28), 0.24).At(0, 1.7, -0.05).Paint(Paints.Rubber),
            Fittings.RoundLamp(0.2, Paints.RedLight).Turn(y: 180).At(0.3, 1.98, -0.16).MirrorX()
        );
    }
}
