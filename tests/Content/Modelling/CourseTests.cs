/*
 * Checks courses against shapes whose answers are known by formula: a circle of radius 10 for
 * loops, and a short bent line for open courses. Loops wrap distances round, while open courses
 * hold them to their ends.
 */
using Ferrovane.Content.Modelling;

namespace Ferrovane.Tests.Content.Modelling;

public class CourseTests
{
    private const float Radius = 10;

    /// <summary>Unevenly spaced points of a circle, turning left.</summary>
    private static readonly Course Circle = Course.Loop(
        (10, 0),
        (8, 6),
        (0, 10),
        (-10, 0),
        (-6, -8),
        (6, -8)
    );

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(40)]
    [InlineData(-5)]
    [InlineData(70)]
    public void ALoopIsMeasuredInMetresAndWraps(float distance)
    {
        // Distance over radius is the angle: 7 metres give 0.7 radians. One lap is about 62.8
        // metres, so 70 must land where 7.2 does, and -5 lies before the start.
        var (sin, cos) = MathF.SinCos(distance / Radius);
        var outwards = new Vector3(cos, 0, sin);

        Near.Equal(outwards * Radius, Circle.PointAt(distance), 0.02f);
        Near.Equal(new(-sin, 0, cos), Circle.DirectionAt(distance), 0.01f);
        // Two metres further out the radius is 12, so the same angle lies 12 / 10 = 1.2 times as
        // far along.
        Near.Equal(outwards * 12, Circle.Beside(2).PointAt(distance * 1.2), 0.02f);
        var (along, gap) = Circle.Nearest(outwards * 11);
        Near.Equal(outwards * Radius, Circle.PointAt(along), 0.04f);
        Assert.Equal(1, gap, 0.01);
    }

    [Fact]
    public void AStretchMayLieAcrossTheStartOfALoop()
    {
        // The stretch begins 10 before the loop's start, so 13 along it is 3 on the circle.
        var stretch = Circle.Between(-10, 15);

        Assert.Equal(25, stretch.Length, 0.01);
        Near.Equal(Circle.PointAt(3), stretch.PointAt(13), 0.01f);
    }

    [Fact]
    public void AnOpenCourseMeetsItsPointsAndStopsAtItsEnds()
    {
        Vector3[] points = [new(0, 0, 0), new(0, 0, 30), new(2, 1, 32), new(20, 0, 32)];
        var course = Course.Through(points);

        Assert.All(points, point => Assert.Equal(0, course.Nearest(point).Gap, 1e-3));
        Near.Equal(points[0], course.PointAt(-5));
        Near.Equal(points[^1], course.PointAt(500));
        // The -5 is held to 0, which leaves a length of 10 and not 15.
        Assert.Equal(10, course.Between(-5, 10).Length, 0.01);
        Assert.Equal(10, course.Between(course.Length - 10, 500).Length, 0.01);
    }

    [Fact]
    public void PointsThatGiveNoDirectionAreRefused()
    {
        Assert.Throws<ArgumentException>(() => Course.Through((1, 1)));
        Assert.Throws<ArgumentException>(() => Course.Through((0, 0), (1, 1), (1, 1)));
    }
}
