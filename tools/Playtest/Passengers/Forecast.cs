namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>Where every stretch of a train or a car will be, if it goes on at its pace or if it stands.</summary>
internal sealed class Forecast
{
    /// <summary>Two points of two bodies closer than this touch; colliders are narrower, so this keeps a margin.</summary>
    private const float Touch = 0.38f;

    /// <summary>World units between the points of a body, and how far a body reaches past the middles of its end parts.</summary>
    private const float Spacing = 0.25f;

    /// <summary>A body nearer than this to where two ways cross stands in the way of what crosses.</summary>
    private const float OnCrossing = 0.45f;

    private readonly List<Vector3> ahead = [];
    private readonly List<(Vector3 Point, float Lag)> now = [];
    private readonly List<float> lags = [];
    private float speed;

    /// <summary>How far on the front goes into a tunnel, where what has gone in is out of the way.</summary>
    private float? hiddenAfter;

    /// <summary>How far on it would run into a buffer, a depot or the end of its line.</summary>
    public float? BlockedAfter { get; private set; }

    public static Forecast Of(SeenMover mover, SeenTrack? track, float speed, Routes routes)
    {
        var forecast = new Forecast { speed = speed };
        float reach = mover.Kind == MoverKind.Car ? 0.22f : 0.5f;
        var parts = mover.Parts;
        var tailWay = parts.Count > 1 ? Vector3.Normalize(parts[^1] - parts[^2]) : -mover.Heading;
        float lag = -reach;
        forecast.now.Add((mover.Front + mover.Heading * reach, lag));
        lag = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            if (i > 0)
                lag += Vector3.Distance(parts[i - 1], parts[i]);
            forecast.now.Add((parts[i], lag));
        }
        forecast.now.Add((parts[^1] + tailWay * (reach - 0.05f), lag + reach - 0.05f));
        for (float at = -reach; at <= lag + reach - 0.05f; at += Spacing)
            forecast.lags.Add(at);
        if (track is not null)
        {
            var walk = routes.Run(
                track,
                track.Nearest(mover.Front).Distance,
                TappingPlayer.CrossingLook * speed + 1.2f,
                forecast.ahead
            );
            forecast.BlockedAfter = walk.BlockedAfter;
            forecast.hiddenAfter = walk.TunnelAfter;
        }
        if (forecast.ahead.Count == 0)
            forecast.ahead.Add(mover.Front);
        return forecast;
    }

    public Vector3 Point(int index, float t, bool goes) => Moved(index, goes ? speed * t : 0);

    private Vector3 Moved(int index, float travelled)
    {
        float lag = lags[index];
        if (travelled >= lag)
            return ahead[Math.Min((int)((travelled - lag) / Routes.Step), ahead.Count - 1)];
        return Behind(lag - travelled);
    }

    /// <summary>Whether the body, run on so far, would stand across one of the crossings.</summary>
    public bool StandsAcross(float travelled, IReadOnlyList<Vector3> crossings)
    {
        for (int i = 0; i < lags.Count; i++)
        {
            if (travelled - lags[i] > hiddenAfter)
                continue;
            var point = SeenTrack.Flat(Moved(i, travelled));
            foreach (var crossing in crossings)
            {
                if (Vector2.DistanceSquared(point, SeenTrack.Flat(crossing)) < OnCrossing * OnCrossing)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far on, within the stretch beyond where it would stand, the body first stands across a crossing; -1 if not.</summary>
    public float EntersWithin(float travelled, float stretch, IReadOnlyList<Vector3> crossings)
    {
        for (
            float on = travelled + Routes.Step;
            on < travelled + stretch + Routes.Step / 2;
            on += Routes.Step
        )
        {
            if (StandsAcross(on, crossings))
                return on;
        }
        return -1;
    }

    /// <summary>How far the body must run on from there to stand clear of every crossing; beyond sight, far.</summary>
    public float ClearAfter(float travelled, IReadOnlyList<Vector3> crossings)
    {
        float sight = hiddenAfter + lags[^1] + Routes.Step ?? (ahead.Count - 1) * Routes.Step + lags[0];
        for (; travelled < sight; travelled += Routes.Step)
        {
            if (!StandsAcross(travelled, crossings))
                return travelled;
        }
        return float.MaxValue;
    }

    /// <summary>The point of the body as it stands now that lies so far behind its front.</summary>
    private Vector3 Behind(float lag)
    {
        for (int i = 1; i < now.Count; i++)
        {
            if (now[i].Lag < lag && i < now.Count - 1)
                continue;
            var (a, b) = (now[i - 1], now[i]);
            float span = b.Lag - a.Lag;
            return Vector3.Lerp(a.Point, b.Point, span > 0 ? Math.Clamp((lag - a.Lag) / span, 0, 1) : 0);
        }
        return now[0].Point;
    }

    public bool Touches(float t, bool goes, Forecast other, bool otherGoes)
    {
        for (int i = 0; i < lags.Count; i++)
        {
            var mine = Point(i, t, goes);
            for (int j = 0; j < other.lags.Count; j++)
            {
                if (SeenTrack.Flat(mine - other.Point(j, t, otherGoes)).LengthSquared() < Touch * Touch)
                    return true;
            }
        }
        return false;
    }
}
