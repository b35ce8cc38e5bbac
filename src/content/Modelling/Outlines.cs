namespace Ferrovane.Content.Modelling;

/// <summary>Common outlines, and runs of corners to spread into an outline of your own.</summary>
public static class Outlines
{
    /// <summary>Centred in x and standing on y = 0, like a box.</summary>
    public static Corner[] Oblong(double width, double height, double rounding = 0) =>
        Symmetric((width / 2, 0, rounding), (width / 2, height, rounding));

    /// <summary>A whole outline from its right half.</summary>
    public static Corner[] Symmetric(params Corner[] half) =>
        [
            .. half,
            .. half.Reverse()
                .Select(corner => corner with { Position = corner.Position * new Vector2(-1, 1) }),
        ];

    /// <summary>Part of a circle about (x, y), in degrees from the x axis towards the y axis.</summary>
    public static Corner[] Arc(
        double x,
        double y,
        double radius,
        double from = 0,
        double to = 180,
        int steps = 6
    ) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.SinCosPi(double.Lerp(from, to, (double)i / steps) / 180))
                .Select(turn => (Corner)(x + radius * turn.CosPi, y + radius * turn.SinPi)),
        ];

    /// <summary>The outline of a thick line through the corners: a windscreen, a roof, a mudguard.</summary>
    public static Corner[] Stroke(double thickness, params Corner[] line)
    {
        var points = Polygon.Round(line, isClosed: false);
        var left = Polygon.Offset(points, (float)thickness / 2, isClosed: false);
        var right = Polygon.Offset(points, (float)thickness / -2, isClosed: false);
        return [.. right.Concat(left.Reverse()).Select(point => new Corner(point))];
    }
}
