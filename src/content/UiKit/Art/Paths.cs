namespace Ferrovane.Content.UiKit;

/// <summary>SVG path data for common shapes, all clockwise, so that adding two of them gives their union.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) =>
        Box(x - radius, y - radius, radius * 2, radius * 2, radius);

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, $"A{r} {r} 0 0 1");
        return $"M{x + r} {y}H{right - r}{arc} {right} {y + r}V{bottom - r}{arc} {right - r} {bottom}"
            + $"H{x + r}{arc} {x} {bottom - r}V{y + r}{arc} {x + r} {y}Z";
    }

    /// <summary>Corners spread evenly about a point from twelve o'clock, going through the radii so many times.</summary>
    public static string Star(float x, float y, int repeats, params float[] radii)
    {
        int count = repeats * radii.Length;
        var corners = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var (sin, cos) = float.SinCosPi(2f * i / count);
                float radius = radii[i % radii.Length];
                return $"{x + sin * radius:F2} {y - cos * radius:F2}";
            });
        return $"M{string.Join('L', corners)}Z";
    }
}
