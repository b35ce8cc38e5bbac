using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;

/// <summary>
/// A pooled locomotive that runs along one side of a rail line with its wagons and crashes what it meets. It never
/// turns: it faces its side's second point from the start and slides from point to point.
/// </summary>
public sealed class TrainController : Component, IContactListener, ITriggerListener
{
    /// <summary>Where free trains wait, out of every camera's sight.</summary>
    public static readonly Vector3 ParkingPosition = new(-900, 0, -900);

    private const float ArrivalDistance = 1.5f;
    private static readonly string[] RunningSounds = ["train1", "train2", "train3", "train4"];

    /// <summary>The side of the line that this run follows, whatever the line chooses for later trains.</summary>
    private TrainWay.RailsMainParams? side;

    public delegate void MoveEnded(TrainController train);

    public delegate void TrainHitCar(TrainController train, CarEngine car);

    public static event MoveEnded? OnTrainMoveEnded;

    /// <summary>The train's body met a car.</summary>
    public static event TrainHitCar? OnTrainHitCarCollision;

    /// <summary>A car entered a trigger of the train.</summary>
    public static event TrainHitCar? OnTrainHitCarTrigger;

    public TrainWay? currentWayPath;
    public WayPoint? currentWayPoint;
    public int currectNode;

    /// <summary>In the pool.</summary>
    public bool isCarFree = true;

    /// <summary>Units per second.</summary>
    public float speed = 1;
    public bool isHasStar;

    /// <summary>The descendant "Star".</summary>
    public ExtraStar? extraStar;
    public List<Vagon.VagonType> list_possibleVagonTypes = [];
    public List<int> list_possibleVagonTypesSpec = [];

    /// <summary>Sorted by number at creation.</summary>
    public List<TrainVagonPos> list_TrainVagonPos = [];

    /// <summary>The descendant "startVagonPos", where the first wagon is hung.</summary>
    public Transform? startVagonPos;
    public ParticleEmitter? smoke;
    public Vector3 contactPoint;

    /// <summary>Starts a run from the first point of the side that the line chooses.</summary>
    public void PlaceTrain(TrainWay _way, float _speed)
    {
        speed = _speed;
        _way.ShuffleDirection();
        if (_way.currentRailsMainParams is not { list_WayPoints.Count: >= 2 } chosen)
        {
            Log.Error($"{_way} has no side with two way points to place {this} on.");
            return;
        }
        side = chosen;
        // A pooled train runs on any line, and each line is heard by its own distances.
        if (Object.Find<SoundSource>() is { } source)
            _way.hearing.ApplyTo(source);
        var points = chosen.list_WayPoints;
        Transform.Position = OnTheGround(points[0]);
        Transform.Face(OnTheGround(points[1]));
        _way.isWayBusy = true;
        isCarFree = false;
        currentWayPath = _way;
        currectNode = 0;
        currentWayPoint = points[0];
        CraftTrain();
    }

    /// <summary>Hangs free wagons of one type, drawn at random, one behind another into the slots.</summary>
    public void CraftTrain()
    {
        if (list_possibleVagonTypes.Count == 0)
            return;
        var type = list_possibleVagonTypes.Shuffle()[0];
        float z = startVagonPos?.LocalPosition.Z ?? 0;
        var pool = LevelPlay.Wagons;
        foreach (var slot in list_TrainVagonPos)
        {
            if (FindFree(pool, type) is not { } wagon)
                continue;
            wagon.isBusyNow = true;
            slot.currentVagon = wagon;
            wagon.Object.MoveUnder(slot.Object);
            (wagon.Transform.LocalPosition, wagon.Transform.LocalRotation) = (
                Vector3.Zero,
                Quaternion.Identity
            );
            z += wagon.deltaStepZ;
            slot.Transform.LocalPosition = new(0, 0, z);
            z += wagon.LastVagonBorder?.LocalPosition.Z ?? 0;
        }
    }

    public void UnCraftTrain()
    {
        foreach (var slot in list_TrainVagonPos)
        {
            if (slot.currentVagon.Exists())
                slot.currentVagon.SetMeFree();
            slot.currentVagon = null;
        }
    }

    public void HideExtraStar() => extraStar.OrNull()?.HideStar();

    public void RestartExtraStar() => extraStar.OrNull()?.ShowStar();

    public void OnContact(Contact contact)
    {
        if (contact.Other.Object.FindAbove<CarEngine>() is not { } car)
            return;
        OnTrainHitCarCollision?.Invoke(this, car);
        contactPoint = contact.Point;
        car.RigidHitCar(contact.Point);
    }

    public void OnEntered(Collider other)
    {
        // A solid part of the train in someone else's trigger is not a car in the train's.
        if (!other.IsTrigger && other.Object.FindAbove<CarEngine>() is { } car)
            OnTrainHitCarTrigger?.Invoke(this, car);
    }

    protected override void OnCreated()
    {
        // Found anew, so that slots listed by hand are not listed twice.
        list_TrainVagonPos.Clear();
        foreach (var part in Object.SelfAndDescendants(includeInactive: true))
        {
            if (part.Name == "Star")
                extraStar = part.Find<ExtraStar>();
            if (part.Find<TrainVagonPos>() is { } slot)
                list_TrainVagonPos.Add(slot);
            if (part.Name == "startVagonPos")
                startVagonPos = part.Transform;
        }
        if (!isHasStar)
            extraStar.OrNull()?.ForbidStar();
        foreach (var slot in list_TrainVagonPos)
            slot.posNumber = StaticParams.GetNumberFromName(slot.Object.Name);
        list_TrainVagonPos = [.. list_TrainVagonPos.OrderBy(slot => slot.posNumber)];
    }

    protected override void OnFirstFrame()
    {
        if (smoke.Exists())
            smoke.Object.Active = true;
        if (
            StaticParams.isSound
            && Object.Find<SoundSource>() is { } source
            && SoundEffectsController.instance.OrNull()?.SelectSingle(Dice.Cosmetic.Pick(RunningSounds))
                is { } clip
        )
        {
            source.Clip = clip;
            source.Play();
        }
    }

    protected override void OnFrame()
    {
        if (currentWayPath is null || side is null)
            return;
        var points = side.list_WayPoints;
        if (
            currentWayPoint.Exists()
            && Vector3.Distance(Transform.Position, currentWayPoint.Transform.Position) < ArrivalDistance
        )
        {
            if (currentWayPoint == points[^1])
            {
                EndRun();
                return;
            }
            currectNode = Math.Min(currectNode + 1, points.Count - 1);
        }
        currentWayPoint = points[currectNode];
        Transform.Position = Transform.Position.Approach(OnTheGround(currentWayPoint), speed * Clock.Delta);
    }

    private static Vector3 OnTheGround(WayPoint point) => point.Transform.Position with { Y = 0 };

    private static Vagon? FindFree(List<Vagon> pool, Vagon.VagonType type)
    {
        foreach (var wagon in pool.Shuffle())
        {
            if (wagon.Exists() && !wagon.isBusyNow && wagon.currentVagonType == type)
                return wagon;
        }
        return null;
    }

    private void EndRun()
    {
        isCarFree = true;
        (Transform.Position, Transform.Rotation) = (ParkingPosition, Quaternion.Identity);
        currentWayPath!.isWayBusy = false;
        try
        {
            OnTrainMoveEnded?.Invoke(this);
        }
        finally
        {
            // A listener that fails must not leave the train on its line.
            (currentWayPath, side) = (null, null);
            UnCraftTrain();
        }
    }
}
