using System.Collections;
using System.Globalization;
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;
using Game.Scripts.Core.Study;

/// <summary>A road route: numbered way points and start positions under its object.</summary>
public sealed class WayPath : Component
{
    /// <summary>How near a pooled car may be to a start position that is still free.</summary>
    private const float StartPosClearance = 5;

    /// <summary>
    /// How near a car's body may be to a start position that is still free: a bus's middle lies far enough off
    /// while its tail still stands over the place, and a car put there would be wedged under it.
    /// </summary>
    private const float StartPosBodyClearance = 2.5f;

    /// <summary>
    /// How near another car's body may be to the body of the car put at a start position: a bus put at the first
    /// start would otherwise reach back over the car waiting at the second, and sit on it.
    /// </summary>
    private const float StartPosBodyGap = 0.5f;

    /// <summary>Metres between the points along a placed car's body that are kept clear of other cars.</summary>
    private const float BodyStep = 1;

    private const float StartPosBusySeconds = 6;

    private readonly CarEngine.MoveEnded carEnded;

    public Color lineColor = Color.White;
    public List<Transform> nodes = [];
    public bool isCircle;
    public int wayPriority;

    /// <summary>Sorted by point number; index 0 is a placed car's first target.</summary>
    public List<WayPoint> list_WayPoints = [];
    public List<StartPosParams> list_StartPosParams = [];

    /// <summary>Cars placed on this route whose run has not ended.</summary>
    public List<CarEngine> list_currentCars = [];

    /// <summary>Routes whose cars this route's cars keep their distance from.</summary>
    public List<WayPath?> list_SimilarWays = [];
    public bool isTrainWayBusyNow;

    public WayPath() => carEnded = car => list_currentCars.Remove(car);

    public sealed class StartPosParams(Transform pos)
    {
        public Transform pos = pos;
        public bool isBusy;
    }

    /// <summary>The number in a name such as "WayPoint (12)"; 0 when there is none.</summary>
    public static int NumberIn(string name)
    {
        int open = name.IndexOf('(');
        return
            open >= 0
            && int.TryParse(
                name[(open + 1)..].Replace(")", ""),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out int number
            )
            ? number
            : 0;
    }

    /// <summary>The first start position with no pooled car within 5 units; the zero vector when there is none.</summary>
    public Vector3 GetFreeStartPos() => GetFreeStartPos(null);

    /// <summary>
    /// The first start position with no pooled car within 5 units, and where the given car, facing the route, keeps
    /// its body clear of every other car's; the zero vector when there is none.
    /// </summary>
    public Vector3 GetFreeStartPos(CarEngine? placed)
    {
        // Parked cars of the pool count too, at their parking place.
        var cars = GameController.instance.OrNull()?.list_Cars
            ?? GameControllerStudy.Instance.OrNull()?.CarsList;
        foreach (var start in list_StartPosParams)
        {
            var position = start.pos.Position;
            if (!IsTaken(position, cars) && (placed is null || !IsBodyBlocked(placed, position, cars)))
                return position;
        }
        Log.Warn("НЕТ СВОБОДНОЙ СТАРТОВОЙ ТОЧКИ " + Object.Name);
        return Vector3.Zero;
    }

    public void SetCarInWay(CarEngine car) => list_currentCars.Add(car);

    public bool CheckIsCarOnSimilarWay(CarEngine car) =>
        car.currentWayPath is { } way && list_SimilarWays.Contains(way);

    /// <summary>Frees the start position after a while; nothing reads the mark yet.</summary>
    public IEnumerator SetStartPosFree(StartPosParams startPos)
    {
        yield return Wait.Seconds(StartPosBusySeconds);
        startPos.isBusy = false;
    }

    protected override void OnCreated()
    {
        foreach (var point in Object.AllBelow<WayPoint>())
        {
            point.pointNumber = NumberIn(point.Object.Name);
            list_WayPoints.Add(point);
        }
        // Stable, so that points with the same number keep their order in the hierarchy.
        list_WayPoints = [.. list_WayPoints.OrderBy(point => point.pointNumber)];

        foreach (var each in Object.SelfAndDescendants())
        {
            if (each.Name.Contains("StartPos", StringComparison.Ordinal))
                list_StartPosParams.Add(new(each.Transform));
        }
    }

    protected override void OnEnabled() => CarEngine.OnMoveEnded += carEnded;

    protected override void OnDisabled() => CarEngine.OnMoveEnded -= carEnded;

    private static bool IsTaken(Vector3 start, List<CarEngine>? cars)
    {
        if (cars is null)
            return false;
        foreach (var car in cars)
        {
            if (
                car.Exists()
                && (
                    Vector3.Distance(car.Transform.Position, start) < StartPosClearance
                    || DistanceFromBody(car, start) < StartPosBodyClearance
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether the car's body, put at the start and facing the route's second point, comes near another car's.</summary>
    private bool IsBodyBlocked(CarEngine placed, Vector3 start, List<CarEngine>? cars)
    {
        if (cars is null || list_WayPoints.Count < 2 || placed.Object.Find<BoxShape>() is not { } body)
            return false;
        var ahead = list_WayPoints[1].Transform.Position - start;
        ahead.Y = 0;
        if (ahead.LengthSquared() < 1e-10f)
            return false;
        ahead = Vector3.Normalize(ahead);
        var middle = start + ahead * body.Centre.Z;
        int steps = Math.Max(1, (int)MathF.Ceiling(body.Size.Z / BodyStep));
        foreach (var car in cars)
        {
            if (car == placed || !car.Exists())
                continue;
            for (int i = 0; i <= steps; i++)
            {
                var point = middle + ahead * (body.Size.Z * ((float)i / steps - 0.5f));
                if (FlatDistanceFromBody(car, point) < StartPosBodyGap)
                    return true;
            }
        }
        return false;
    }

    /// <summary>As seen from above: a lorry's body is higher than a car's, and would pass over its roof.</summary>
    private static float FlatDistanceFromBody(CarEngine car, Vector3 point) =>
        OutsideBody(car, point) is { } outside
            ? new Vector2(outside.X, outside.Z).Length()
            : float.PositiveInfinity;

    private static float DistanceFromBody(CarEngine car, Vector3 point) =>
        OutsideBody(car, point)?.Length() ?? float.PositiveInfinity;

    /// <summary>How far the point lies outside the car's body along each of the body's axes; null for a car without one.</summary>
    private static Vector3? OutsideBody(CarEngine car, Vector3 point)
    {
        if (car.Object.Find<BoxShape>() is not { } body)
            return null;
        var local = car.Transform.ToLocal(point) - body.Centre;
        return Vector3.Max(Vector3.Abs(local) - body.Size / 2, Vector3.Zero);
    }
}
