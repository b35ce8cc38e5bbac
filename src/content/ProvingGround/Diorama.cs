/*
 * Composes the landscape as two shapes: Land holds the ground, road and track, and Scenery holds
 * what stands on them. Both are laid out against two courses, the ring road and the line, which
 * cross at x = 15 and x = -19. One seeded random stream feeds the helpers, the noise and the
 * scattering, so the order in which shapes are made is part of the result. The constructor
 * registers road and rails as ground to keep clear before anything is planted.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.ProvingGround;

/// <summary>A ring road round a cottage, crossed by a railway along x.</summary>
internal sealed class Diorama
{
    /// <summary>
    /// The loop starts at (15, 0), on the railway, so distance 0 along it is the near crossing.
    /// Code that places things by distance relies on this point coming first.
    /// </summary>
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

    public static readonly Course Line = Course.Through((-55, 0), (88, 0));

    /// <summary>
    /// Distance along the ring road of its point nearest to (-19, 0, 0). Static fields are set in
    /// the order they are written, so this has to stay below RingRoad.
    /// </summary>
    private static readonly float FarCrossing = RingRoad.Nearest(new(-19, 0, 0)).Distance;
    private static readonly Palette Palette = Palette.Farmland;

    private readonly RandomStream random = new(7);
    private readonly Plants plants;
    private readonly Countryside country;
    private readonly Railway railway;
    private readonly Planting planting;

    public Diorama()
    {
        (plants, country, railway) = (new(Palette, random), new(Palette, random), new(Palette, random));
        planting = new(random);
        planting.KeepClear(Line, 2.8f);
        planting.KeepClear(RingRoad, Road.Width / 2 + 1);
    }

    /// <summary>What is too flat to cast a shadow.</summary>
    public Shape Land()
    {
        var (broad, fine) = (new Noise(random, size: 13), new Noise(random, size: 5));
        var ground = Ground(new(-65, -50, 155, 130), facetSize: 3.2, random)
            .Paint(point =>
                Color.Blend(Palette.Grass, Palette.DryGrass, broad.At(point) + 0.5f * fine.At(point) - 0.3f)
            )
            .Mottle(random, 0.018);
        var road = new Road(Palette);
        // Half a crossing is left out of the road on each side of both railway crossings. The near
        // one lies where the loop closes, so one half is cut at the start and the other at the
        // end.
        const float Gap = Railway.CrossingLength / 2;
        return Group(
            ground,
            road.Along(RingRoad.Between(Gap, FarCrossing - Gap)),
            road.Along(RingRoad.Between(FarCrossing + Gap, RingRoad.Length - Gap)),
            railway.Track(Line),
            AtCrossings(railway.Crossing())
        );
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so homestead, fields and pond have claimed their
    /// ground by the time the woods and meadows are scattered.
    /// </summary>
    public Shape Scenery() =>
        Group(AtCrossings(railway.CrossingSigns()), Homestead(), Fields(), Pond(), Woods(), Meadows());

    private static Shape AtCrossings(Shape shape) => shape.On(RingRoad, 0) + shape.On(RingRoad, FarCrossing);

    /// <summary>
    /// The whole homestead is claimed as one shape. The two fences start at x = -3 and x = -1,
    /// which leaves a gap in line with the row of slabs at x = -2.
    /// </summary>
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

    /// <summary>
    /// The bales are not claimed, as they stand on the stubble field, which is. Their z is 8 + i *
    /// 7 % 11, giving 8, 15, 11, 18 and 14, so they do not form a straight row.
    /// </summary>
    private Shape Fields() =>
        Group(
            Claim(country.WheatField(12.5, 15).At(29, 0, 13)),
            Claim(country.StubbleField(14, 15).At(43.2, 0, 13)),
            Many(5, i => country.HayBale().Varied(random, 0).At(38.5 + 2.3 * i, 0, 8 + i * 7 % 11)),
            Claim(country.CabbageField(14, 14).Turn(y: 90).At(-32.5, 0, 12.5)),
            Claim(country.WheatField(11, 14).Turn(y: 90).At(-33, 0, -10)),
            Claim(country.CabbageField(12, 14).Turn(y: 90).At(42, 0, -10.5)),
            country.Fence(Course.Through((22, 3.9), (76, 3.9)), Palette.Timber),
            country.Fence(Course.Through((-25, 3.6), (-48, 3.6)), Palette.Timber),
            Along(Course.Through((23, 23), (51, 23)), plants.Poplar(), spacing: 4),
            Along(Course.Through((-25, 22), (-41, 22)), plants.Bush(), spacing: 1.5)
        );

    private Shape Pond()
    {
        var ducklings = country.Duck().Scale(0.6).Paint(Paints.Yellow).Row(3, z: 0.8).At(z: -1.8);
        var reed = plants.Tuft(1.5);
        // Each tuft is moved 4 to 5 out and then turned about the pond's centre by 0 to 30
        // degrees, which bends the six into an arc; the move has to come before the turn.
        var reeds = Many(6, i => reed.Varied(random).At(random.Between(4f, 5f)).Turn(y: 6 * i));
        var pond = Group(
            country.Pond(5.6),
            Group(country.Duck(), ducklings).Turn(y: 130).At(-0.5, 0, 1),
            country.Rock().At(3, 0, 4),
            country.Rock().Scale(0.6).At(-4.6, 0, -2),
            reeds.Turn(y: 200) + reeds.Turn(y: 350)
        );
        return Claim(pond.At(24, 0, -13.5));
    }

    private Shape Woods()
    {
        Shape[] conifers = [plants.Pine(), plants.Pine(), plants.Pine()];
        // Places 0 and 1 are picked out singly below, so the poplar has to stay last to be kept
        // out of those mixes.
        Shape[] broadleaves = [plants.Oak(), plants.Oak(), plants.Poplar()];
        return Group(
            Scatter(-8, 38, radius: 15, count: 34, spacing: 3.2, [.. conifers, broadleaves[0]]),
            Scatter(-31, 39, radius: 15, count: 24, spacing: 3.6, conifers),
            Scatter(15, 31, radius: 9, count: 7, spacing: 4.2, broadleaves),
            Scatter(60, 15, radius: 9, count: 9, spacing: 3.8, [.. conifers, .. broadleaves]),
            Scatter(-19, -23, radius: 5, count: 3, spacing: 3, broadleaves[0]),
            Scatter(33, -24, radius: 6, count: 3, spacing: 3.8, broadleaves),
            Scatter(17, -29, radius: 7, count: 6, spacing: 3.2, [.. conifers, broadleaves[1]])
        );
    }

    private Shape Meadows()
    {
        Shape[] undergrowth = [plants.Bush(), plants.Bush(), country.Rock().Scale(0.7)];
        return Group(
            Scatter(6, 27, radius: 20, count: 16, spacing: 1.3, undergrowth),
            Scatter(-21, 20, radius: 6, count: 4, spacing: 1.3, undergrowth),
            Scatter(2, -22, radius: 12, count: 8, spacing: 1.3, undergrowth),
            Scatter(3, 0, radius: 38, count: 150, spacing: 0, plants.Tuft(), plants.Tuft(0.8)),
            Scatter(-9, -6, radius: 4, count: 12, spacing: 0, plants.Flowers(Paints.Ivory)),
            Scatter(6, -7, radius: 3, count: 8, spacing: 0, plants.Flowers(Paints.Yellow)),
            Scatter(8, -22, radius: 5, count: 14, spacing: 0, plants.Flowers(Paints.Red)),
            Scatter(18, 19, radius: 4, count: 12, spacing: 0, plants.Flowers(Paints.Ivory)),
            Scatter(-17, 23, radius: 4, count: 10, spacing: 0, plants.Flowers(Palette.Blossom))
        );
    }

    /// <summary>
    /// The + 1 puts a plant at the start as well: a course of 28 at spacing 4 gets 7 + 1 = 8, the
    /// last at its very end. A course of 16 at 1.5 gets 10 + 1 = 11, the last one 15 along. The
    /// spacing must be above zero.
    /// </summary>
    private Shape Along(Course course, Shape plant, double spacing) =>
        Many((int)(course.Length / spacing) + 1, i => plant.Varied(random, 0.12).On(course, i * spacing));

    private Shape Claim(Shape shape) => planting.Claim(shape);

    private Shape Scatter(float x, float z, float radius, int count, double spacing, params Shape[] kinds) =>
        planting.Scatter(x, z, radius, count, spacing, kinds);
}
