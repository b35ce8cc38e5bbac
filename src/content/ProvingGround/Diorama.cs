using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.ProvingGround;

/// <summary>A ring road round a cottage, crossed by a railway along x.</summary>
internal sealed class Diorama
{
    public static readonly Course RingRoad = Course.Loop([
        (15, 0),
        (15, 5),
        (10, 16),
        (-2, 20),
        (-14, 16),
        (-19, 5),
        (-19, 0),
        (-19, -4),
        (-13, -12),
        (-3, -13),
        (8, -14),
        (15, -5),
    ]);

    public static readonly Course Line = Course.Through((-80, 0), (100, 0));

    private static readonly Palette Palette = Palette.Farmland;

    private readonly RandomStream random = new(7);
    private readonly Plants plants;
    private readonly Countryside country;

    /// <summary>Where nothing more may grow, besides the road and the line.</summary>
    private readonly List<Rect> taken = [];

    public Diorama() => (plants, country) = (new(Palette, random), new(Palette, random));

    /// <summary>What is too flat to cast a shadow.</summary>
    public Shape Land()
    {
        var (broad, fine) = (new Noise(random, size: 17), new Noise(random, size: 6));
        return Ground(new(-85, -60, 190, 160), facetSize: 3, random)
                .Paint(point =>
                    Color.Blend(
                        Palette.Grass,
                        Palette.DryGrass,
                        0.8f * broad.At(point) + 0.4f * fine.At(point) - 0.2f
                    )
                )
                .Mottle(random, 0.012) + Ways();
    }

    public Shape Scenery() => Group(Homestead(), Fields(), Pond(), Woods(), Meadows());

    private Shape Ways()
    {
        var (road, railway) = (new Road(Palette), new Railway(Palette, random));
        double far = RingRoad.Nearest(new(-19, 0, 0)).Distance;
        double gap = Railway.CrossingLength / 2;
        return Group(
            road.Along(RingRoad.Between(gap, far - gap)),
            road.Along(RingRoad.Between(far + gap, RingRoad.Length - gap)),
            railway.Track(Line),
            railway.Crossing().On(RingRoad, 0),
            railway.Crossing().On(RingRoad, far)
        );
    }

    private Shape Homestead() =>
        Claim(
            Group(
                new Cottage(Palette, random).Build().Turn(y: 180).At(-2, 0, 11),
                Cylinder(0.45, 0.06, sides: 6).Row(3, z: 1).At(-2, 0, 5.7).Paint(Palette.Kerb),
                country.Fence(Course.Through((-3, 4), (-9, 4.2), (-12.5, 7), (-11, 12)), Paints.Ivory),
                country.Fence(Course.Through((-1, 4), (6, 4.2), (9, 7), (7, 12.5)), Paints.Ivory),
                plants.CherryTree().At(-8.5, 0, 10),
                plants.AppleTree().At(4.6, 0, 11.5),
                country.CabbageField(3.4, 5).Turn(y: 90).Scale(0.8).At(4, 0, 6.8),
                plants.Flowers(Paints.Yellow).Row(4, x: 1.1).At(-6, 0, 5.3),
                plants.Bush().Scale(0.8).At(-10.4, 0, 7)
            )
        );

    private Shape Fields() =>
        Group(
            Claim(country.WheatField(22, 17).At(34, 0, 14)),
            Claim(country.CabbageField(15, 14).Turn(y: 90).At(-33, 0, 12.5)),
            Claim(country.WheatField(16, 22).Turn(y: 90).At(-37, 0, -13)),
            Claim(country.CabbageField(14, 20).Turn(y: 90).At(46, 0, -13)),
            country.Fence(Course.Through((22, 3.9), (62, 3.9)), Palette.Timber),
            country.Fence(Course.Through((-25, 3.6), (-55, 3.6)), Palette.Timber),
            Along(Course.Through((22, 24.5), (47, 24.5)), plants.Poplar(), spacing: 4),
            Along(Course.Through((-25, 22), (-43, 22)), plants.Bush(), spacing: 1.5),
            Claim(Scatter(-8, -23, radius: 6, count: 6, spacing: 3, country.HayBale()))
        );

    private Shape Pond() =>
        Claim(
            Group(
                    country.Pond(6.5),
                    country.Rock().At(3.5, 0, 4.6),
                    country.Rock().Scale(0.6).At(-5.5, 0, -2),
                    Many(12, i =>
                        plants
                            .Tuft(1.5)
                            .Varied(random)
                            .At(random.Between(4.6f, 5.8f))
                            .Turn(y: 200 + 6 * i + i / 7 * 110)
                    )
                )
                .At(25, 0, -14)
        );

    private Shape Woods()
    {
        Shape[] conifers = [plants.Pine(), plants.Pine(), plants.Pine()];
        Shape[] broadleaves = [plants.Oak(), plants.Oak(), plants.Poplar()];
        return Group(
            Scatter(-12, 38, radius: 17, count: 45, spacing: 3.2, [.. conifers, broadleaves[0]]),
            Scatter(-42, 42, radius: 18, count: 30, spacing: 3.6, conifers),
            Scatter(17, 34, radius: 10, count: 10, spacing: 4.2, broadleaves),
            Scatter(60, 18, radius: 14, count: 22, spacing: 3.8, [.. conifers, .. broadleaves]),
            Scatter(-24, -26, radius: 7, count: 6, spacing: 4, broadleaves),
            Scatter(14, -29, radius: 7, count: 7, spacing: 3.6, [.. conifers, broadleaves[1]]),
            Scatter(-52, 12, radius: 9, count: 9, spacing: 4, broadleaves)
        );
    }

    private Shape Meadows() =>
        Group(
            Scatter(0, 5, radius: 55, count: 60, spacing: 1.5, plants.Bush(), plants.Bush(), country.Rock()),
            Scatter(
                0,
                0,
                radius: 50,
                count: 420,
                spacing: 0,
                plants.Tuft(),
                plants.Tuft(),
                plants.Flowers(Paints.Ivory),
                plants.Flowers(Paints.Yellow)
            )
        );

    private Shape Along(Course course, Shape plant, double spacing) =>
        Many((int)(course.Length / spacing) + 1, i => plant.Varied(random, 0.12).On(course, i * spacing));

    private Shape Claim(Shape shape)
    {
        var (min, max) = shape.Bounds;
        taken.Add(Rect.Between(new(min.X, min.Z), new(max.X, max.Z)));
        return shape;
    }

    private Shape Scatter(float x, float z, float radius, int count, double spacing, params Shape[] kinds)
    {
        List<Vector3> spots = [];
        for (int tries = 0; tries < count * 8 && spots.Count < count; tries++)
        {
            var spot =
                new Vector3(x, 0, z)
                + Rotations
                    .FromDegrees(0, random.Between(0f, 360f), 0)
                    .Rotate(new(radius * MathF.Sqrt(random.Fraction()), 0, 0));
            if (
                IsFree(spot, spacing)
                && (spacing == 0 || spots.TrueForAll(other => Vector3.Distance(spot, other) > spacing))
            )
                spots.Add(spot);
        }
        return Group(spots.Select(spot => random.Pick(kinds).Varied(random).At(spot)));
    }

    private bool IsFree(Vector3 spot, double margin) =>
        Math.Abs(spot.Z) > 2.8 + margin * 1.5
        && !taken.Exists(area => area.Contains(new(spot.X, spot.Z)))
        && RingRoad.Nearest(spot).Gap > Road.Width / 2 + 1 + margin;
}
