namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>
/// A careful player of the passengers mode. It sets each fork, before a train reaches it, the way that takes the
/// passengers it carries home soonest and picks up those who wait; and it looks a few seconds ahead along the
/// track, stopping a train that would touch another train, a road car, a buffer or a depot, and starting it again
/// once the way is clear. It leaves no train standing across a road or another line: a train goes onto a crossing
/// only when it can get clear of it, were the trains ahead to stop. It sees only the screen and acts only through
/// taps; a lesson's hand it follows, and a fork that a hand has pointed at it leaves as the lesson had it set.
/// </summary>
internal sealed class TappingPlayer() : PassengerPlayer(Reaction)
{
    public const float Reaction = 0.3f;

    /// <summary>Real seconds in which a train or a fork shows that it has heard a tap.</summary>
    private const float Response = 0.7f;
    private const float ThinkEvery = 0.1f;

    /// <summary>World units a second of game time: the speed of every train in play.</summary>
    private const float TrainSpeed = 1;

    /// <summary>Game seconds looked ahead, and the step of the look.</summary>
    private const float Horizon = 3.2f;
    private const float TimeStep = 0.1f;

    /// <summary>
    /// Game seconds of clear track that a stopped train needs before the player starts it again, were the train
    /// ahead to stop too: the player would not see that stop in time to stop this one as well.
    /// </summary>
    private const float RestartRoom = 1.2f;

    /// <summary>
    /// World units that a train runs on between the look that decides to stop it and the tap landing: where it
    /// would stand if stopped now.
    /// </summary>
    private const float Coast = (Reaction + ThinkEvery) * TrainSpeed;

    /// <summary>World units that a train runs between two looks, with a margin: past this it is too late to stop short.</summary>
    private const float Glance = 2 * ThinkEvery * TrainSpeed;

    /// <summary>Game seconds looked ahead to see whether a train that goes onto a crossing gets off it again.</summary>
    internal const float CrossingLook = 8;

    /// <summary>Game seconds that a station keeps a train at most: it lets off and takes on a few, then waits a second.</summary>
    private const float StationStop = 6;

    /// <summary>How far ahead, in world units, the player looks for the next train at a fork.</summary>
    private const float ForkLook = 9;

    /// <summary>Screen pixels within which a lesson's hand points at a fork's lever.</summary>
    private const float PointsAt = 60;

    private Routes? routes;
    private float nextThought;
    private float lessonWait;
    private readonly Dictionary<object, SeenTrack> onTrack = [];
    private readonly Dictionary<object, float> leftAloneUntil = [];
    private readonly Dictionary<object, (Vector3 At, float Time, float Speed)> pace = [];
    private readonly HashSet<object> held = [];
    private readonly Dictionary<object, float> standingSince = [];
    private readonly HashSet<object> taughtForks = [];

    public override string Name => "tapper";

    protected override void Decide(PassengerView view)
    {
        if (Clock.RealTime < nextThought || view.Tracks.Count == 0)
            return;
        nextThought = Clock.RealTime + ThinkEvery;
        if (view.Pointed is { } pointed)
        {
            foreach (var fork in view.Forks)
            {
                if (fork.Lever is { } lever && Vector2.Distance(lever, pointed) < PointsAt)
                    taughtForks.Add(fork.Identity);
            }
            if (Clock.RealTime >= lessonWait)
                lessonWait = TapLater(pointed) + Response + 0.5f;
            return;
        }
        routes ??= new(view);
        routes.Refresh();
        Follow(view);
        SetForks(view, routes);
        KeepClear(view, routes);
    }

    /// <summary>Which line each thing runs on: the one it is seen on, or at a fork the one that the fork's arrow showed.</summary>
    private void Follow(PassengerView view)
    {
        foreach (var mover in view.Movers)
        {
            var tracks = mover.Kind == MoverKind.Car ? view.Roads : view.Tracks;
            foreach (var fork in view.Forks)
            {
                if (
                    mover.Kind != MoverKind.Car
                    && Vector3.Distance(fork.Position, mover.Front) < 0.3f
                    && routes!.Shown(fork) is { } taken
                    && taken.Nearest(mover.Front).Miss < 0.2f
                )
                    onTrack[mover.Identity] = taken;
            }
            if (onTrack.TryGetValue(mover.Identity, out var known) && known.Nearest(mover.Front).Miss < 0.2f)
                continue;
            SeenTrack? best = null;
            float bestMiss = 0.3f;
            foreach (var track in tracks)
            {
                var (at, miss) = track.Nearest(mover.Front);
                if (miss < bestMiss && Vector3.Dot(Routes.Tangent(track, at), mover.Heading) > 0.3f)
                    (best, bestMiss) = (track, miss);
            }
            if (best is not null)
                onTrack[mover.Identity] = best;
            else
                onTrack.Remove(mover.Identity);
        }
        foreach (var mover in view.Movers)
        {
            if (mover.Kind != MoverKind.Car)
                continue;
            float speed =
                pace.TryGetValue(mover.Identity, out var last) && Clock.Time > last.Time
                    ? Vector3.Distance(last.At, mover.Front) / (Clock.Time - last.Time)
                    : 0;
            pace[mover.Identity] = (mover.Front, Clock.Time, MathF.Max(speed, last.Speed * 0.5f));
        }
    }

    private void SetForks(PassengerView view, Routes routes)
    {
        float reach = 0;
        foreach (var track in view.Tracks)
            reach = MathF.Max(reach, track.Length * 1.5f);
        foreach (var fork in view.Forks)
        {
            if (
                fork.Lever is not { } lever
                || taughtForks.Contains(fork.Identity)
                || Clock.RealTime < leftAloneUntil.GetValueOrDefault(fork.Identity)
            )
                continue;
            SeenMover? next = null;
            float nearest = ForkLook;
            foreach (var mover in view.Movers)
            {
                if (mover.Kind == MoverKind.Car || !onTrack.TryGetValue(mover.Identity, out var track))
                    continue;
                var walk = routes.Run(track, track.Nearest(mover.Front).Distance, ForkLook, null);
                foreach (var (met, at) in walk.Forks)
                {
                    if (met.Identity == fork.Identity && at < nearest && at > 0.2f)
                        (next, nearest) = (mover, at);
                }
            }
            if (next is null)
                continue;
            var shown = routes.Shown(fork);
            var line = onTrack[next.Identity];
            SeenTrack? wanted = null;
            if (next.Kind == MoverKind.Other)
                wanted = routes.Through(fork).Contains(line) ? line : null;
            else
            {
                float at = line.Nearest(next.Front).Distance;
                float best = float.MinValue;
                foreach (var option in routes.Through(fork))
                {
                    float worth = routes
                        .Run(line, at, reach, null, (fork, option), throughTunnels: true)
                        .Worth(next.Seats);
                    // The way that it is set already keeps a small lead, so that the fork does not flicker.
                    if (option == shown)
                        worth += 0.3f;
                    if (worth > best)
                        (wanted, best) = (option, worth);
                }
            }
            if (wanted is not null && shown is not null && wanted != shown)
                leftAloneUntil[fork.Identity] = TapLater(lever) + Response;
        }
    }

    /// <summary>
    /// A train that stands longer than any station keeps one is the player's to start: a tap that met a station's
    /// own start, or a stop, left it standing.
    /// </summary>
    private void OwnLongStands(PassengerView view)
    {
        foreach (var mover in view.Movers)
        {
            if (mover.Kind != MoverKind.Passenger)
                continue;
            var id = mover.Identity;
            if (!mover.IsStanding || held.Contains(id))
                standingSince.Remove(id);
            else if (!standingSince.TryAdd(id, Clock.Time) && Clock.Time - standingSince[id] > StationStop)
            {
                held.Add(id);
                standingSince.Remove(id);
            }
        }
    }

    private void KeepClear(PassengerView view, Routes routes)
    {
        OwnLongStands(view);
        var forecasts = new Dictionary<object, Forecast>();
        var moving = new Dictionary<object, bool>();
        foreach (var mover in view.Movers)
        {
            float speed =
                mover.Kind == MoverKind.Car ? pace.GetValueOrDefault(mover.Identity).Speed : TrainSpeed;
            forecasts[mover.Identity] = Forecast.Of(
                mover,
                onTrack.GetValueOrDefault(mover.Identity),
                speed,
                routes
            );
            // Another train that rests in a depot may set off at any moment, so it counts as going.
            moving[mover.Identity] = mover.Kind == MoverKind.Other || !mover.IsStanding;
        }
        for (int round = 0; round < 2; round++)
        {
            foreach (var mover in view.Movers)
            {
                if (mover.Kind != MoverKind.Passenger || mover.IsStanding && !held.Contains(mover.Identity))
                    continue;
                var id = mover.Identity;
                float go = FirstTouch(id, true, forecasts, moving);
                float stay = FirstTouch(id, false, forecasts, moving);
                bool holds = held.Contains(id);
                bool goes = holds
                    ? go > Horizon && FirstTouch(id, true, forecasts, AllStopped(view, moving)) > RestartRoom
                        || stay < go
                    : go > Horizon || stay <= go + TimeStep;
                moving[id] = MindCrossings(view, id, holds, goes, go, forecasts, moving);
            }
        }
        foreach (var mover in view.Movers)
        {
            if (mover.Kind != MoverKind.Passenger)
                continue;
            var id = mover.Identity;
            // Until a tap has shown, what the train does says nothing of what the player meant by it.
            if (Clock.RealTime < leftAloneUntil.GetValueOrDefault(id))
                continue;
            if (!mover.IsStanding && moving[id])
                held.Remove(id);
            if (!mover.IsStanding && !moving[id])
            {
                held.Add(id);
                leftAloneUntil[id] = TapLater(mover.OnScreen) + Response;
            }
            else if (mover.IsStanding && moving[id] && held.Remove(id))
                leftAloneUntil[id] = TapLater(mover.OnScreen) + Response;
        }
    }

    /// <summary>
    /// Whether a train goes, once the crossings are minded: it never stops where it would stand across a road or
    /// another line while it can get clear first, and it goes onto one only when it can get off it again, were the
    /// trains ahead to stop.
    /// </summary>
    private bool MindCrossings(
        PassengerView view,
        object id,
        bool holds,
        bool goes,
        float go,
        Dictionary<object, Forecast> forecasts,
        Dictionary<object, bool> moving
    )
    {
        var mine = forecasts[id];
        var crossings = routes!.Crossings;
        float stand = holds ? 0 : Coast;
        if (mine.StandsAcross(stand, crossings))
            return goes || go > mine.ClearAfter(stand, crossings) / TrainSpeed;
        // A train started again runs on for a coast before a second thought could stop it.
        float enters = mine.EntersWithin(stand, holds ? Coast + Glance : Glance, crossings);
        if (!goes || enters < 0)
            return goes;
        float clear = mine.ClearAfter(enters, crossings) / TrainSpeed;
        return FirstTouch(id, true, forecasts, AllStopped(view, moving), clear + TimeStep) > clear;
    }

    /// <summary>Who would still move if every passenger train stopped: a train ahead may stop at any moment.</summary>
    private static Dictionary<object, bool> AllStopped(PassengerView view, Dictionary<object, bool> moving)
    {
        var stopped = new Dictionary<object, bool>(moving);
        foreach (var mover in view.Movers)
        {
            if (mover.Kind == MoverKind.Passenger)
                stopped[mover.Identity] = false;
        }
        return stopped;
    }

    private static float FirstTouch(
        object who,
        bool goes,
        Dictionary<object, Forecast> forecasts,
        Dictionary<object, bool> moving,
        float horizon = Horizon
    )
    {
        var mine = forecasts[who];
        float blocked =
            goes && mine.BlockedAfter is { } block ? MathF.Max(0, block - 0.6f) / TrainSpeed : float.MaxValue;
        for (float t = 0; t <= MathF.Min(horizon, CrossingLook) && t < blocked; t += TimeStep)
        {
            foreach (var (other, forecast) in forecasts)
            {
                if (other == who)
                    continue;
                if (mine.Touches(t, goes, forecast, moving[other]))
                    return t;
            }
        }
        return blocked;
    }
}
