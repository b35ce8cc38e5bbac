/// <summary>A road route: numbered way points and start positions under its object.</summary>
public sealed class WayPath : Component
{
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

    public sealed class StartPosParams(Transform pos)
    {
        public Transform pos = pos;
        public bool isBusy;
    }

    /// <summary>The first start position with no pooled car within 5 units; the zero vector when there is none.</summary>
    public Vector3 GetFreeStartPos() => throw new NotImplementedException();

    public void SetCarInWay(CarEngine car) => throw new NotImplementedException();

    public bool CheckIsCarOnSimilarWay(CarEngine car) => throw new NotImplementedException();
}
