namespace Ferrovane.Engine.UI;

/// <summary>A corner of a picture's polygon, in pixels from the picture's lower-left corner.</summary>
internal readonly record struct PictureCorner(Vector2 Position, Vector2 Uv, float Coverage = 1);

/// <summary>Cuts a picture's quads down to what its fill amount uncovers.</summary>
/// <param name="emit">Takes each convex piece that is left.</param>
internal sealed class FillCutter(Action<ReadOnlySpan<PictureCorner>> emit)
{
    /// <summary>A cut adds one corner; the rest is room for rounding errors in slivers.</summary>
    private const int MostCorners = 16;

    public void Cut(ReadOnlySpan<PictureCorner> quad, Vector2 pictureSize, Fill fill, float amount)
    {
        var centre = pictureSize / 2;
        if (fill == Fill.None || amount >= 1)
            emit(quad);
        else if (fill is Fill.Clockwise or Fill.Anticlockwise)
            CutRound(quad, centre, fill == Fill.Clockwise ? 1 : -1, amount);
        else
        {
            var growth = fill switch
            {
                Fill.FromLeft => Vector2.UnitX,
                Fill.FromRight => -Vector2.UnitX,
                Fill.FromBottom => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            CutSoftly(quad, centre + growth * pictureSize * (amount - 0.5f), growth);
        }
    }

    /// <summary>Quarter by quarter, since each piece must be convex.</summary>
    private void CutRound(ReadOnlySpan<PictureCorner> quad, Vector2 centre, int direction, float amount)
    {
        // The way in which the hand's tip moves after that many quarter turns.
        Vector2 Onwards(float quarters) =>
            new(direction * float.CosPi(quarters / 2), -float.SinPi(quarters / 2));

        Span<PictureCorner> halfRoom = stackalloc PictureCorner[MostCorners];
        Span<PictureCorner> quarterRoom = stackalloc PictureCorner[MostCorners];
        for (int i = 0; i < 4 * amount; i++)
        {
            var half = KeepBehind(quad, centre, -Onwards(i), halfRoom);
            var quarter = KeepBehind(half, centre, Onwards(i + 1), quarterRoom);
            if (i + 1 <= 4 * amount)
                emit(quarter);
            else
                CutSoftly(quarter, centre, Onwards(4 * amount));
        }
    }

    /// <summary>Fades out over one pixel, so the moving edge is smooth.</summary>
    private void CutSoftly(ReadOnlySpan<PictureCorner> polygon, Vector2 edge, Vector2 outwards)
    {
        var (solidEnd, fadeEnd) = (edge - outwards / 2, edge + outwards / 2);
        Span<PictureCorner> room = stackalloc PictureCorner[MostCorners];
        Span<PictureCorner> fadeRoom = stackalloc PictureCorner[MostCorners];
        emit(KeepBehind(polygon, solidEnd, outwards, room));

        var fade = KeepBehind(KeepBehind(polygon, solidEnd, -outwards, room), fadeEnd, outwards, fadeRoom);
        foreach (ref var corner in fade)
            corner = corner with { Coverage = Vector2.Dot(fadeEnd - corner.Position, outwards) };
        emit(fade);
    }

    private static Span<PictureCorner> KeepBehind(
        ReadOnlySpan<PictureCorner> polygon,
        Vector2 edge,
        Vector2 outwards,
        Span<PictureCorner> room
    )
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromBeyond = Vector2.Dot(from.Position - edge, outwards);
            float toBeyond = Vector2.Dot(to.Position - edge, outwards);
            if (fromBeyond <= 0)
                room[count++] = from;
            if (fromBeyond * toBeyond < 0)
            {
                float share = fromBeyond / (fromBeyond - toBeyond);
                room[count++] = new(
                    Vector2.Lerp(from.Position, to.Position, share),
                    Vector2.Lerp(from.Uv, to.Uv, share)
                );
            }
        }
        return room[..count];
    }
}
