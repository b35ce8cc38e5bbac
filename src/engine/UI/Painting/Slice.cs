namespace Ferrovane.Engine.UI;

/// <summary>Along one axis, a stretch of a picture and the stretch of its raster that is shown there, in pixels.</summary>
internal readonly record struct Slice(float From, float To, float RasterFrom, float RasterTo)
{
    public bool IsEmpty => To <= From;

    /// <summary>Divides a length into the sprite's first border, its stretched middle and its last border.</summary>
    /// <param name="firstShare">The first border's share of the whole sprite.</param>
    /// <param name="zoom">Picture pixels for each raster pixel of a border.</param>
    public static ReadOnlySpan<Slice> Divide(
        float length,
        float rasterLength,
        float firstShare,
        float lastShare,
        float zoom,
        Span<Slice> room
    )
    {
        const float fringe = Raster.Fringe;
        if (firstShare + lastShare == 0)
        {
            float reach = fringe * length / rasterLength;
            room[0] = new(-reach, length + reach, -fringe, rasterLength + fringe);
            return room[..1];
        }

        // Borders take whole raster pixels, as far as the raster and the picture have them.
        float available = MathF.Min(rasterLength, length / zoom);
        float first = MathF.Min(MathF.Ceiling(firstShare * rasterLength - 0.01f), available);
        float last = MathF.Min(MathF.Ceiling(lastShare * rasterLength - 0.01f), available - first);

        // The middle keeps to pixel centres, or a trace of the borders would be smeared along it.
        float inset = MathF.Min(0.5f, (rasterLength - first - last) / 2);
        room[0] = new(-fringe * zoom, first * zoom, -fringe, first);
        room[1] = new(first * zoom, length - last * zoom, first + inset, rasterLength - last - inset);
        room[2] = new(room[1].To, length + fringe * zoom, rasterLength - last, rasterLength + fringe);
        return room[..3];
    }
}
