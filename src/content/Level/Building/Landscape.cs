/*
 * Builds the look of a level from its LevelSource: Land gives the ground, roads and rails, Scenery
 * what stands on them, and Movers the separate moving objects. The constructor marks the places to
 * keep clear in a shared Planting, which Scenery then uses to claim room for fixed things before
 * it strews plants. One random stream, seeded by the plan, serves the ground, the kinds and the
 * planting, so changing the order of calls can change the landscape that a seed gives.
 */
using System.Runtime.CompilerServices;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Scenery;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Building;

/// <summary>The look of a level: its land with roads and tracks, and the scenery that stands on it.</summary>
public sealed class Landscape
{
    /// <summary>
    /// A scale and not a limit: Rise multiplies it by 0.5 plus noise, so the rim varies in height.
    /// </summary>
    private const float HillHeight = 16;

    /// <summary>Metres round a moving thing that nothing is strewn on.</summary>
    private const float MoverReach = 4;

    /// <summary>Metres of beach round a sheet of water.</summary>
    private const float BankWidth = 0.8f;

    private readonly LevelSource source;
    private readonly RandomStream random;
    private readonly SceneryKinds kinds;
    private readonly Planting planting;

    public Landscape(LevelSource source)
    {
        this.source = source;
        random = new(source.File.Scenery.Seed);
        kinds = new(source.Theme, random);
        planting = new(random);
        // Measured from the centre line: a road 6 metres wide is kept clear to 4.2 metres on
        // either side, its half width and a verge.
        foreach (var road in source.Layout.Roads)
            planting.KeepClear(road.Centre, road.Width / 2 + 1.2f);
        foreach (var rail in source.Layout.Rails)
            planting.KeepClear(Course.Through(rail.From, rail.To), 3.2f);
        foreach (var mover in source.File.Scenery.Movers)
        {
            // The clearing grows with the mover: at scale 2 the reach is 8 metres, a square with
            // sides of 16.
            float reach = MoverReach * mover.Scale;
            planting.KeepClear(new Rect(mover.At[0] - reach, mover.At[1] - reach, 2 * reach, 2 * reach));
        }
        KeepLifeClear(source.File.Scenery);
        foreach (var crossing in source.Layout.Crossings)
        {
            float reach = 9 + crossing.Span / 2;
            planting.KeepClear(
                new Rect(
                    crossing.Centre.Position.X - reach,
                    crossing.Centre.Position.Z - reach,
                    2 * reach,
                    2 * reach
                )
            );
        }
    }

    private Palette Palette => source.Palette;
    private SceneryPlan Plan => source.File.Scenery;

    /// <summary>What is too flat to cast a shadow.</summary>
    public Shape Land()
    {
        var railway = new Railway(Palette, random);
        var road = new Road(Palette);
        return Group(
            Ground(),
            Group(Plan.Tracks.Select(track => kinds.Track(track.Kind, Line(track.Points)))),
            Group(source.Layout.Roads.Select((_, i) => Roadway(road, i))),
            Group(source.Layout.Rails.Select(rail => railway.Track(Course.Through(rail.From, rail.To)))),
            Group(
                source.Layout.Crossings.Select(crossing =>
                    AtCrossing(
                        railway.Crossing(
                            crossing.RoadWidth,
                            [.. crossing.Tracks.Select(track => track.Offset)],
                            crossing.OneWay
                        ),
                        crossing
                    )
                )
            )
        );
    }

    public Shape Scenery()
    {
        var railway = new Railway(Palette, random);
        // Built before the rows and groves below, which use the same planting and must find these
        // places already taken.
        var claimed = Group(
            Group(Plan.Things.Select(thing => planting.Claim(Thing(thing)))),
            Group(Plan.Fields.Select(field => planting.Claim(Field(field)))),
            Group(
                Plan.Ponds.Select(pond =>
                    planting.Claim(kinds.Pond(pond.Radius, pond.Ducks).At(Place(pond.At)))
                )
            ),
            Group(
                Plan.Water.Select(water =>
                    planting.Claim(
                        WaterBank(water.Size[0], water.Size[1]).Turn(y: water.Turn).At(Place(water.At))
                    )
                )
            )
        );
        return Group(
            claimed,
            Group(
                source.Layout.Crossings.Select(crossing =>
                    AtCrossing(railway.CrossingSigns(crossing.RoadWidth, crossing.Span), crossing)
                )
            ),
            Group(Plan.Fences.Select(fence => kinds.Fence(fence.Kind, Line(fence.Points)))),
            Group(
                Plan.Rows.Select(row => planting.Along(Line(row.Points), kinds.Thing(row.Kind), row.Spacing))
            ),
            Group(Plan.Groves.Select(Grove))
        );
    }

    /// <summary>The things that move, each an object of its own: movers under one parent, and the scenery's life.</summary>
    public void Movers()
    {
        // Comes before the check, since herds and animals can exist in a plan without movers.
        SceneryLife.Build(source);
        if (Plan.Movers.Count == 0)
            return;
        var movers = new SceneObject("Movers");
        foreach (var plan in Plan.Movers)
        {
            var mover = movers.AddChild(plan.Kind, Place(plan.At));
            mover.Transform.LocalAngles = new(0, plan.Turn, 0);
            mover.Transform.LocalScale = new(plan.Scale);
            kinds.Mover(plan.Kind, mover);
        }
    }

    /// <summary>
    /// Plan points are pairs of X and Z; height is zero.
    /// </summary>
    private static Vector3 Place(float[] xz) => new(xz[0], 0, xz[1]);

    /// <summary>Nothing grows where cows walk, nor in an animal's clearing.</summary>
    private void KeepLifeClear(SceneryPlan plan)
    {
        // A way needs two points to make a line, so shorter ones are passed over, here and for the
        // cows.
        foreach (var herd in plan.Herds.Where(herd => herd.Way.Count >= 2))
            planting.KeepClear(Line(herd.Way), LivestockChecks.CowClearance);
        foreach (var cow in plan.Cows.Where(cow => cow.Points.Count >= 2))
            planting.KeepClear(Line(cow.Points), LivestockChecks.CowClearance);
        foreach (var animal in plan.Animals)
        {
            const float Reach = AnimalTemplates.Reach;
            planting.KeepClear(new Rect(animal.At[0] - Reach, animal.At[1] - Reach, 2 * Reach, 2 * Reach));
        }
    }

    /// <summary>The sandy floor that shows as a beach round the water's edge.</summary>
    private Shape WaterBank(double width, double depth) =>
        ExtrudePlan(
                [
                    .. WaterSurface
                        .Outline(new((float)width, (float)depth), BankWidth)
                        .Select(point => (Corner)(point.X, point.Y)),
                ],
                0.05
            )
            .Paint(Color.Blend(Palette.Sand, Palette.Shallows, 0.15f))
            .Mottle(random, 0.03);

    private static Course Line(List<float[]> points) => Course.Through([.. points.Select(Place)]);

    /// <summary>
    /// The shape is turned first and moved afterwards, so that it turns about its own middle and
    /// not about the world's.
    /// </summary>
    private static Shape AtCrossing(Shape shape, CrossingLayout crossing) =>
        shape.Turn(crossing.Centre.Rotation).At(crossing.Centre.Position);

    /// <summary>
    /// The road, broken where it runs over a crossing's planks, and open where it meets any other road.
    /// </summary>
    private Shape Roadway(Road road, int index)
    {
        var layout = source.Layout.Roads[index];
        // The last value tells whether the other road comes earlier in the list, so two roads that
        // meet get opposite answers about each other.
        List<OtherRoad> others =
        [
            .. source
                .Layout.Roads.Select((other, i) => (other, i))
                .Where(each => each.i != index)
                .Select(each => new OtherRoad(each.other.Centre, each.other.Width, each.i < index)),
        ];
        const float Gap = Railway.CrossingLength / 2;
        // Each break covers the tracks and half a deck's length beyond the outer ones. With the
        // middle at 50 metres, a span of 4 and a Gap of 3, it would run from 45 to 55.
        var breaks = source
            .Layout.Crossings.Where(crossing => crossing.Road == layout.Name)
            .Select(crossing =>
                (From: crossing.Along - crossing.Span / 2 - Gap, To: crossing.Along + crossing.Span / 2 + Gap)
            )
            .OrderBy(each => each.From)
            .ToList();
        List<Shape> pieces = [];
        float from = 0;
        // Draws what lies between the breaks, which must therefore be in order along the road.
        // Breaks at 45 to 55 and 80 to 90 on a road of 120 metres leave 0 to 45, 55 to 80 and,
        // after the loop, 90 to 120.
        foreach (var (start, end) in breaks)
        {
            pieces.Add(Stretch(layout.Centre.Between(from, start)));
            from = end;
        }
        // Also draws the whole road when it has no crossing.
        pieces.Add(Stretch(layout.Centre.Between(from, layout.Centre.Length)));
        return Group(pieces);

        Shape Stretch(Course course) => road.Along(course, layout.Width, others);
    }

    /// <summary>Grass in patches, rising into hills towards the rim so that the world has no edge in view.</summary>
    private Shape Ground()
    {
        var area = new Rect(Plan.Ground[0], Plan.Ground[1], Plan.Ground[2], Plan.Ground[3]);
        // The flat middle: a ground 200 metres wide with Hills at 40 keeps 120.
        var inner = new Rect(
            area.X + Plan.Hills,
            area.Y + Plan.Hills,
            area.Width - 2 * Plan.Hills,
            area.Height - 2 * Plan.Hills
        );
        var (broad, fine, swell) = (new Noise(random, 13), new Noise(random, 5), new Noise(random, 23));
        var needles = Palette.Needles.Lighter(0.1f);
        return Shapes
            .Ground(area, facetSize: 3.4, random, corner: point =>
            {
                // Raised before it is coloured, since Colour takes the height into account.
                var risen = point.Position with { Y = Rise(point.Position) };
                return new(risen, point.Color * Colour(risen));
            })
            .Mottle(random, 0.018);

        // Noise mixes grass with dry grass, then height blends in the needle colour: a share of
        // 0.225 at half of HillHeight, and no more than 0.45 however high the point.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Color Colour(Vector3 point) =>
            Color.Blend(
                Color.Blend(Palette.Grass, Palette.DryGrass, broad.At(point) + 0.5f * fine.At(point) - 0.3f),
                needles,
                Scalar.Saturate(point.Y / HillHeight) * 0.45f
            );

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float Rise(Vector3 point)
        {
            // The distance to the nearest point of the inner rectangle. It is zero inside, which
            // keeps the middle flat, and it rounds the slope at the corners.
            float outside = Vector2.Distance(
                new(point.X, point.Z),
                Vector2.Clamp(new(point.X, point.Z), inner.Min, inner.Max)
            );
            float share = Scalar.Saturate(outside / Plan.Hills);
            // The curve is level at both ends, so the hills meet the flat without a crease: a
            // quarter of the way out gives about 0.16 and half way 0.5. Where swell is 0.5 the
            // last factor is 1, and the half-way point stands 8 metres high.
            return HillHeight * share * share * (3 - 2 * share) * (0.5f + swell.At(point));
        }
    }

    private Shape Thing(ThingPlan plan) =>
        kinds.Thing(plan.Kind).Scale(plan.Scale).Turn(y: plan.Turn).At(Place(plan.At));

    private Shape Field(FieldPlan plan) =>
        kinds.Field(plan.Kind, plan.Size[0], plan.Size[1]).Turn(y: plan.Turn).At(Place(plan.At));

    /// <summary>
    /// The shapes are made here, one for each entry in Kinds and not one for each plant.
    /// </summary>
    private Shape Grove(GrovePlan plan) =>
        planting.Scatter(
            plan.At[0],
            plan.At[1],
            plan.Radius,
            plan.Count,
            plan.Spacing,
            [.. plan.Kinds.Select(kinds.Thing)]
        );
}
