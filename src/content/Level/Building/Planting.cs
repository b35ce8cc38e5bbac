using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// Strews scenery about while keeping it off the ways and off the ground that something else has claimed, so
/// that trees never stand on a road, in a field or in a pond.
/// </summary>
public sealed class Planting(RandomStream random)
{
    private readonly List<Rect> taken = [];
    private readonly List<(Course Way, float Clearance)> ways = [];

    /// <summary>Nothing grows within this distance of the course.</summary>
    public void KeepClear(Course way, float clearance) => ways.Add((way, clearance));

    /// <summary>Nothing grows in the area.</summary>
    public void KeepClear(Rect area) => taken.Add(area);

    /// <summary>The shape, whose ground nothing else may grow on.</summary>
    public Shape Claim(Shape shape)
    {
        var (min, max) = shape.Bounds;
        taken.Add(Rect.Between(new(min.X, min.Z), new(max.X, max.Z)));
        return shape;
    }

    /// <summary>Up to so many of the kinds, each a new specimen turned and sized its own way, within the circle.</summary>
    public Shape Scatter(float x, float z, float radius, int count, double spacing, params Shape[] kinds)
    {
        List<Vector3> spots = [];
        for (int tries = 0; tries < count * 8 && spots.Count < count; tries++)
        {
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            var spot =
                new Vector3(x, 0, z) + new Vector3(cos, 0, sin) * radius * MathF.Sqrt(random.Fraction());
            if (spots.TrueForAll(other => Vector3.Distance(spot, other) > spacing) && IsFree(spot, spacing))
                spots.Add(spot);
        }
        return Group(spots.Select(spot => random.Pick(kinds).Varied(random).At(spot)));
    }

    /// <summary>Copies of the shape at even steps along the course, where the ground is free.</summary>
    public Shape Along(Course course, Shape shape, double spacing) =>
        Group(
            Enumerable
                .Range(0, (int)(course.Length / spacing) + 1)
                .Where(i => IsFree(course.PointAt(i * spacing), 0))
                .Select(i => shape.Varied(random, 0.12).On(course, i * spacing))
        );

    public bool IsFree(Vector3 spot, double margin) =>
        !taken.Exists(area => area.Contains(new(spot.X, spot.Z)))
        && ways.TrueForAll(way => way.Way.Nearest(spot).Gap > way.Clearance + margin);
}
