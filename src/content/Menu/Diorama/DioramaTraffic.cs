using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Menu.Diorama;

/// <summary>
/// The menu's crossing going about its day, for looks only: cars follow their lanes round and round, and now and
/// then the barriers come down and a train runs through. Nothing is scored and nothing can be hit.
/// </summary>
internal sealed class DioramaTraffic : Component
{
    private const float CruiseSpeed = 8;
    private const float Acceleration = 3;
    private const float Braking = 6;
    private const float BumperGap = 2.5f;
    private const float TrainSpeed = 24;

    /// <summary>From holding the cars back to lowering the arms, so that a car just past the line gets clear.</summary>
    private const float ArmDelay = 1.5f;

    private float quietLeft;
    private float armsIn = -1;
    private int nextTrain;
    private Train? running;
    private float trainDistance;
    private bool isClosed;

    public required Lane[] Lanes { get; init; }
    public required Barrier[] Barriers { get; init; }
    public required Train[] Trains { get; init; }

    /// <summary>The line's course and how far along it the crossing lies.</summary>
    public required Course Rail { get; init; }
    public required float RailCrossing { get; init; }

    /// <summary>Real seconds between trains, give or take a third.</summary>
    public float QuietSeconds { get; init; } = 9;

    protected override void OnCreated()
    {
        quietLeft = QuietSeconds * 0.4f;
        foreach (var train in Trains)
            train.Root.Object.Active = false;
        foreach (var lane in Lanes)
            lane.Spread();
    }

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        RunCrossing(delta);
        foreach (var lane in Lanes)
            lane.Drive(delta, isClosed);
    }

    private void RunCrossing(float delta)
    {
        if (running is null)
        {
            quietLeft -= delta;
            if (quietLeft <= 0 && Trains.Length > 0)
                Announce();
            return;
        }
        if (armsIn >= 0 && (armsIn -= delta) < 0)
            SetArms(down: true);

        trainDistance += TrainSpeed * delta;
        running.Place(Rail, trainDistance);
        if (isClosed && running.HasPassed(Rail, RailCrossing, trainDistance))
        {
            isClosed = false;
            SetArms(down: false);
        }
        if (running.IsBeyond(Rail, trainDistance))
            Park();
    }

    private void Announce()
    {
        running = Trains[nextTrain];
        nextTrain = (nextTrain + 1) % Trains.Length;
        // Alternate sides, so that both ways are seen.
        running.IsReversed = !running.IsReversed;
        trainDistance = 0;
        running.Root.Object.Active = true;
        running.Place(Rail, trainDistance);
        (isClosed, armsIn) = (true, ArmDelay);
    }

    private void Park()
    {
        running!.Root.Object.Active = false;
        running = null;
        quietLeft = QuietSeconds * Dice.Cosmetic.Between(0.7f, 1.3f);
    }

    private void SetArms(bool down)
    {
        armsIn = -1;
        foreach (var barrier in Barriers)
        {
            if (barrier.Exists() && barrier.isLocked != down)
                barrier.LockUnlockBarier();
        }
    }

    /// <summary>A car's looks: its root, half its length and its tyres with their radii.</summary>
    public sealed record Car(Transform Root, float HalfLength, (Transform Tyre, float Radius)[] Wheels)
    {
        public float Distance { get; set; }
        public float Speed { get; set; } = CruiseSpeed;
        private float roll;

        public void Place(Course lane)
        {
            Root.Position = lane.PointAt(Distance);
            Root.Rotation = Rotations.Facing(lane.DirectionAt(Distance));
        }

        public void Roll(float metres)
        {
            roll = Scalar.Wrap(roll + metres, 1000);
            foreach (var (tyre, radius) in Wheels)
                tyre.LocalRotation = Rotations.FromDegrees(float.RadiansToDegrees(roll / radius), 0, 0);
        }
    }

    /// <summary>
    /// Cars that go round a stretch of one lane, nose to tail, and stop at its barrier while the crossing is
    /// closed. The stretch's ends lie out of sight, where a car goes back from the one to the other.
    /// </summary>
    public sealed class Lane(Course course, float from, float to, float stopLine, Car[] cars)
    {
        /// <summary>Evenly round the stretch, the first car furthest along.</summary>
        public void Spread()
        {
            for (int i = 0; i < cars.Length; i++)
            {
                cars[i].Distance = from + (to - from) * (cars.Length - i - 0.5f) / cars.Length;
                cars[i].Place(course);
            }
        }

        /// <summary>Cars go in the order they were given, which is the order along the lane, the first ahead.</summary>
        public void Drive(float delta, bool isClosed)
        {
            float length = to - from;
            for (int i = 0; i < cars.Length; i++)
            {
                var car = cars[i];
                var ahead = cars[(i + cars.Length - 1) % cars.Length];
                float room = float.PositiveInfinity;
                if (ahead != car)
                {
                    float aheadTail = ahead.Distance - ahead.HalfLength;
                    // The car ahead may have gone round already.
                    if (aheadTail < car.Distance)
                        aheadTail += length;
                    room = aheadTail - BumperGap - car.HalfLength - car.Distance;
                }
                float front = car.Distance + car.HalfLength;
                if (isClosed && front <= stopLine + 0.05f)
                    room = MathF.Min(room, stopLine - front);

                float speed = MathF.Min(car.Speed + Acceleration * delta, CruiseSpeed);
                speed = MathF.Min(speed, MathF.Sqrt(2 * Braking * MathF.Max(room, 0)));
                float step = MathF.Min(speed * delta, MathF.Max(room, 0));
                car.Speed = speed;
                car.Distance += step;
                // Round the far end, out of sight, back to the start.
                if (car.Distance > to)
                    car.Distance -= length;
                car.Roll(step);
                car.Place(course);
            }
        }
    }

    /// <summary>A locomotive with its wagons, and how far it reaches behind its front.</summary>
    public sealed class Train(Transform root, float length)
    {
        private const float ClearAfter = 6;

        public Transform Root => root;
        public bool IsReversed { get; set; }

        /// <summary>Its front, that far along its run; a run starts and ends a train's length out of sight.</summary>
        public void Place(Course rail, float distance)
        {
            float along = IsReversed ? rail.Length - distance : distance;
            var forward = rail.DirectionAt(Math.Clamp(along, 0, rail.Length)) * (IsReversed ? -1 : 1);
            root.Position = rail.PointAt(Math.Clamp(along, 0, rail.Length)) + forward * OverEnd(rail, along);
            root.Rotation = Rotations.Facing(forward);
        }

        /// <summary>Its last wagon is clear of the crossing, which lies that far along the line.</summary>
        public bool HasPassed(Course rail, float crossing, float distance) =>
            distance - length - ClearAfter > (IsReversed ? rail.Length - crossing : crossing);

        public bool IsBeyond(Course rail, float distance) => distance > rail.Length + length;

        private static float OverEnd(Course rail, float along) =>
            along < 0 ? -along
            : along > rail.Length ? along - rail.Length
            : 0;
    }
}
