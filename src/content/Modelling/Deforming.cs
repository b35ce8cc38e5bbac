using System.Runtime.CompilerServices;

namespace Ferrovane.Content.Modelling;

public static class Deforming
{
    /// <summary>Narrows towards the y axis on the way up: the top has these fractions of its width and depth.</summary>
    public static Shape Taper(this Shape shape, double x = 1, double z = 1) =>
        shape.MapByHeight(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (point, height) =>
                point with
                {
                    Position = point.Position * Vector3.Lerp(Vector3.One, Shapes.Point(x, 1, z), height),
                }
        );

    /// <summary>Moves every corner. Faces are not divided, and the move must not turn the shape inside out.</summary>
    public static Shape Warp(this Shape shape, Func<Vector3, Vector3> move) =>
        shape.MapPoints(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (point) => point with { Position = move(point.Position) }
        );

    /// <summary>Shifts every corner by up to this distance. Corners that met still meet.</summary>
    public static Shape Roughen(this Shape shape, RandomStream random, double distance)
    {
        Dictionary<Vector3, Vector3> moved = [];
        return shape.Warp(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (position) =>
                moved.TryGetValue(position, out var known)
                    ? known
                    : moved[position] = position + random.Direction() * random.Between(0, (float)distance)
        );
    }
}
