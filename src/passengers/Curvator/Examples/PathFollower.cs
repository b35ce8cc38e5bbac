namespace Curvation.Examples;

/// <summary>Moves its object along a path at a speed, backwards when the path is marked so, and can be stopped.</summary>
public sealed class PathFollower : Component
{
    public Curvator? curvator;
    public EndOfPathInstruction endOfPathInstruction = EndOfPathInstruction.Loop;

    /// <summary>Units per second of scaled time.</summary>
    public float speed = 5;
    public float distanceTravelled;
    public bool _isMove = true;
    public Vector3 _startScale;

    private Curvator? subscribed;

    public void SetMoveState(bool isMove) => _isMove = isMove;

    /// <summary>
    /// Snaps to the point of the path nearest to where the object stands, and faces the way the path is run: a
    /// model run backwards is mirrored along z.
    /// </summary>
    public void OnPathChanged()
    {
        if (curvator.IsMissing())
            return;
        var path = curvator!.path;
        Transform.LocalScale = path.IsRevers ? _startScale with { Z = -_startScale.Z } : _startScale;
        distanceTravelled = path.GetClosestDistanceAlongPath(Transform.Position);
    }

    /// <summary>Puts the object at that distance along its path at once, facing along it.</summary>
    public void PlaceAt(float distance)
    {
        if (curvator.IsMissing())
            return;
        var path = curvator!.path;
        distanceTravelled = distance;
        Transform.Position = path.GetPointAtDistance(distance, endOfPathInstruction);
        Transform.Rotation = path.GetRotationAtDistance(distance, endOfPathInstruction);
    }

    /// <summary>How far along the path this runs ahead of the other, on a loop the short way round.</summary>
    public float LeadOver(PathFollower other)
    {
        float lead = distanceTravelled - other.distanceTravelled;
        if (curvator.IsMissing() || !curvator!.path.IsClosedLoop)
            return lead;
        float length = curvator.path.length;
        lead %= length;
        return lead > length / 2 ? lead - length
            : lead < -length / 2 ? lead + length
            : lead;
    }

    protected override void OnCreated() => _startScale = Transform.LocalScale;

    protected override void OnFirstFrame()
    {
        if (curvator.IsMissing())
            return;
        subscribed = curvator;
        curvator!.pathUpdated += OnPathChanged;
    }

    protected override void OnFrame()
    {
        if (!_isMove || curvator.IsMissing())
            return;
        var path = curvator!.path;
        distanceTravelled += Clock.Delta * (path.IsRevers ? -speed : speed);
        Transform.Position = path.GetPointAtDistance(distanceTravelled, endOfPathInstruction);
        Transform.Rotation = path.GetRotationAtDistance(distanceTravelled, endOfPathInstruction);
    }

    protected override void OnDestroyed()
    {
        if (subscribed.Exists())
            subscribed!.pathUpdated -= OnPathChanged;
    }
}
