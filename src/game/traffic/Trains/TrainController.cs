using Ferrovane.Engine.Particles;

/// <summary>A pooled locomotive that runs along one side of a rail line with its wagons and crashes what it meets.</summary>
public sealed class TrainController : Component
{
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

    public void PlaceTrain(TrainWay _way, float _speed) => throw new NotImplementedException();

    public void CraftTrain() => throw new NotImplementedException();

    public void UnCraftTrain() => throw new NotImplementedException();

    public void HideExtraStar() => throw new NotImplementedException();

    public void RestartExtraStar() => throw new NotImplementedException();
}
