/// <summary>
/// Sends a small pooled herd along a fixed way, one cow after another. A cow comes back to the pool at the end of
/// the way, or a while after a train has knocked it over; until then no other takes its place.
/// </summary>
public sealed class CowManager : Component
{
    public const int HerdSize = 5;
    private const float FirstCowDelay = 2.5f;
    private const float CowInterval = 9;

    private readonly Action everyInterval;

    public Template? CowPrefab;

    /// <summary>The points that each cow walks to in turn, from where the manager stands.</summary>
    public List<Transform> Way = [];

    public Vector3[] _way = [];
    public Queue<CowController> Pool = new();

    public CowManager() => everyInterval = EveryInterval;

    /// <summary>Starts the next idle cow on the way; with the whole herd out, it does nothing.</summary>
    public void NextCow()
    {
        if (Pool.TryDequeue(out var cow))
            cow.StartWalking();
    }

    protected override void OnCreated()
    {
        _way = [.. Way.Select(point => point.Position)];
        if (CowPrefab is not null)
        {
            for (int i = 0; i < HerdSize; i++)
            {
                var cow = CowPrefab
                    .Spawn(Transform.Position, Transform.Rotation, Object)
                    .Get<CowController>();
                cow.Manager = this;
                cow.Object.Active = false;
                Pool.Enqueue(cow);
            }
        }
        CallAfter(FirstCowDelay, everyInterval);
        Livestock.KeepApartFromRoadVehicles();
    }

    private void EveryInterval()
    {
        NextCow();
        CallAfter(CowInterval, everyInterval);
    }
}
