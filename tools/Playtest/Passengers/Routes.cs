using Game.PassengersMod;

namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>
/// Where a train goes from where it stands, read off the drawn track: along its line, at each fork the way that
/// the fork's arrow shows, past stations, into buffers, depots and tunnels.
/// </summary>
internal sealed class Routes
{
    /// <summary>World units between the points of a walk.</summary>
    public const float Step = 0.1f;

    /// <summary>A thing this close to a line stands on it.</summary>
    private const float OnLine = 0.12f;

    /// <summary>Two lines that meet at less than this cosine of their angle cross; closer to parallel, they split or share.</summary>
    private const float Across = 0.8f;

    private readonly PassengerView view;
    private readonly Dictionary<SeenTrack, List<(float At, Place Place)>> places = [];
    private readonly List<Vector3> crossings = [];

    public Routes(PassengerView view)
    {
        this.view = view;
        foreach (var track in view.Tracks)
            places[track] = [];
        FindCrossings();
    }

    /// <summary>Where a line crosses a road or another line: no train should stand there.</summary>
    public IReadOnlyList<Vector3> Crossings => crossings;

    /// <summary>Finds again where each thing stands along each line; forks and stations never move.</summary>
    public void Refresh()
    {
        foreach (var (track, list) in places)
        {
            list.Clear();
            foreach (var fork in view.Forks)
                AddIfOn(track, list, fork.Position, new(PlaceKind.Fork, fork, null));
            foreach (var station in view.Stations)
                AddIfOn(track, list, station.Position, new(PlaceKind.Station, null, station));
            foreach (var block in view.Blocks)
                AddIfOn(track, list, block, new(PlaceKind.Block, null, null));
            foreach (var tunnel in view.Tunnels)
                AddIfOn(track, list, tunnel.Mouth, new(PlaceKind.Tunnel, null, null, tunnel.Exit));
        }
    }

    /// <summary>The line that a fork's arrow lies on.</summary>
    public SeenTrack? Shown(SeenFork fork) => fork.Arrow is { } arrow ? Nearest(arrow, null) : null;

    /// <summary>Every line that runs through a fork: its routes.</summary>
    public IEnumerable<SeenTrack> Through(SeenFork fork)
    {
        foreach (var track in view.Tracks)
        {
            if (track.Nearest(fork.Position).Miss < OnLine)
                yield return track;
        }
    }

    /// <summary>The line nearest to a point, of those that run the way given when one is.</summary>
    public SeenTrack? Nearest(Vector3 point, Vector3? heading, float within = 0.3f)
    {
        SeenTrack? best = null;
        float bestMiss = within;
        foreach (var track in view.Tracks)
        {
            var (at, miss) = track.Nearest(point);
            if (miss >= bestMiss)
                continue;
            if (heading is { } way && Vector3.Dot(Tangent(track, at), way) < 0.3f)
                continue;
            (best, bestMiss) = (track, miss);
        }
        return best;
    }

    public static Vector3 Tangent(SeenTrack track, float at)
    {
        var ahead = track.PointAt(at + track.Direction * 0.05f) - track.PointAt(at - track.Direction * 0.05f);
        return ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.Zero;
    }

    /// <summary>
    /// Walks on from a place for a length, filling the points passed, one each <see cref="Step"/>, and returns what
    /// it met. The choice, when given, sets one fork's route in place of its arrow.
    /// </summary>
    /// <param name="throughTunnels">Whether to go on from a tunnel's far end, or to stop at its mouth.</param>
    public Walk Run(
        SeenTrack track,
        float at,
        float length,
        List<Vector3>? points,
        (SeenFork Fork, SeenTrack Route)? choice = null,
        bool throughTunnels = false
    )
    {
        var walk = new Walk();
        float travelled = 0;
        object? lastFork = null;
        int guard = 0;
        while (travelled < length && guard++ < 64)
        {
            var (next, gap) = NextPlace(track, at, lastFork);
            bool ends = !track.IsLoop && track.EndsWithin(at, Math.Min(gap, length - travelled));
            float reach = Math.Min(gap, length - travelled);
            if (ends)
                reach = track.Direction > 0 ? track.Length - at : at;
            for (float s = 0; s < reach; s += Step)
                points?.Add(track.PointAt(at + track.Direction * s));
            travelled += reach;
            at = track.Wrap(at + track.Direction * reach);
            if (ends)
            {
                walk.BlockedAfter = travelled;
                break;
            }
            if (next is not { } place || travelled >= length)
                break;
            lastFork = null;
            switch (place.Kind)
            {
                case PlaceKind.Station:
                    if (walk.Stations.Count == 0 || walk.Stations[^1].Station != place.Station)
                        walk.Stations.Add((place.Station!, travelled));
                    at = track.Wrap(at + track.Direction * 0.01f);
                    break;
                case PlaceKind.Block:
                    walk.BlockedAfter = travelled;
                    return walk;
                case PlaceKind.Tunnel:
                    walk.TunnelAfter ??= travelled;
                    if (!throughTunnels)
                        return walk;
                    at = track.Wrap(track.Nearest(place.Exit).Distance + track.Direction * 0.01f);
                    break;
                default:
                    var fork = (SeenFork)place.Fork!;
                    var route =
                        choice is { } chosen && chosen.Fork.Identity == fork.Identity
                            ? chosen.Route
                            : Shown(fork);
                    if (route is not null && route != track)
                    {
                        track = route;
                        at = route.Nearest(fork.Position).Distance;
                    }
                    lastFork = fork.Identity;
                    walk.Forks.Add((fork, travelled));
                    at = track.Wrap(at + track.Direction * 0.01f);
                    break;
            }
        }
        return walk;
    }

    private (Place? Place, float Gap) NextPlace(SeenTrack track, float at, object? lastFork)
    {
        Place? best = null;
        float bestGap = float.MaxValue;
        if (!places.TryGetValue(track, out var along))
            return (null, float.MaxValue);
        foreach (var (where, place) in along)
        {
            if (place.Kind == PlaceKind.Fork && place.Fork!.Identity == lastFork)
                continue;
            float gap = track.Ahead(at, where);
            if (gap <= 0.001f || gap >= bestGap)
                continue;
            if (!track.IsLoop && gap > track.Length)
                continue;
            (best, bestGap) = (place, gap);
        }
        return (best, bestGap);
    }

    private void FindCrossings()
    {
        var lines = new List<SeenTrack>([.. view.Tracks, .. view.Roads]);
        for (int a = 0; a < view.Tracks.Count; a++)
        {
            var track = view.Tracks[a];
            for (int b = a + 1; b < lines.Count; b++)
            {
                for (float at = 0; at < track.Length; at += Step / 2)
                {
                    var point = track.PointAt(at);
                    var (near, miss) = lines[b].Nearest(point);
                    if (
                        miss < Step / 2
                        && MathF.Abs(Vector3.Dot(Tangent(track, at), Tangent(lines[b], near))) < Across
                        && !crossings.Exists(known => Vector3.Distance(known, point) < 1)
                    )
                        crossings.Add(point);
                }
            }
        }
    }

    private static void AddIfOn(SeenTrack track, List<(float, Place)> list, Vector3 point, Place place)
    {
        var (at, miss) = track.Nearest(point);
        if (miss < OnLine)
            list.Add((at, place));
    }

    private enum PlaceKind
    {
        Fork,
        Station,
        Block,
        Tunnel,
    }

    private readonly record struct Place(
        PlaceKind Kind,
        SeenFork? Fork,
        SeenStation? Station,
        Vector3 Exit = default
    );
}

/// <summary>What a walk along the track met, each with the distance at which it met it.</summary>
internal sealed class Walk
{
    public List<(SeenStation Station, float At)> Stations { get; } = [];
    public List<(SeenFork Fork, float At)> Forks { get; } = [];

    /// <summary>Where the walk ran into a buffer, a depot or the end of a line.</summary>
    public float? BlockedAfter { get; set; }
    public float? TunnelAfter { get; set; }

    /// <summary>How much a passenger train gains by going this way: deliveries soon count most, then those who wait.</summary>
    public float Worth(IReadOnlyList<ColorEnum> riding)
    {
        if (BlockedAfter is not null)
            return -1000 + BlockedAfter.Value;
        var aboard = new List<ColorEnum>(riding);
        var visited = new HashSet<SeenStation>();
        float worth = 0;
        foreach (var (station, at) in Stations)
        {
            if (!visited.Add(station) || station.Colour is not { } colour)
                continue;
            float soon = 1 / (1 + at / 15);
            int off = aboard.RemoveAll(each => each == colour);
            worth += (3 * off + station.Waiting.Count) * soon;
            aboard.AddRange(station.Waiting);
        }
        return worth;
    }
}
