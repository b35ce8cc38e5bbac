using Curvation;
using Curvation.Examples;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Game.PassengersMod;

/// <summary>A carriage: it follows its own path behind the locomotive and passes taps and crashes on to it.</summary>
public sealed class Carriage : Component, IColliderPressListener
{
    /// <summary>Colliders wake this long after the carriage appears, so that placing it cannot crash it.</summary>
    public const float ColliderDelay = 0.1f;

    /// <summary>
    /// How far, in world units, a carriage may stand from a new path and still be on it: a branch that begins
    /// only a little behind its fork is not yet under the carriages that trail back past its start.
    /// </summary>
    public const float OnTrack = 0.05f;

    public PathFollower? _pathFollower;

    /// <summary>Where the carriage sits behind its locomotive.</summary>
    public Transform? _carriagePoint;
    public Collider? _myCollider;
    public Tween? _tween;

    private Curvator? _pendingPath;

    public event Action? OnClickCarriage;
    public event Action<Vector3>? OnCollisionBarricade;

    /// <summary>
    /// Takes the new path at once where the carriage already stands on it; otherwise it runs on along its old one
    /// until it reaches the new, so that it stays coupled.
    /// </summary>
    public void SetPath(Curvator creator)
    {
        if (_pathFollower.IsMissing())
            return;
        _pendingPath = null;
        if (_pathFollower.curvator.Exists() && !IsOn(creator))
        {
            _pendingPath = creator;
            return;
        }
        _pathFollower.curvator = creator;
        _pathFollower.OnPathChanged();
    }

    public void UpdatePath() => _pathFollower?.OnPathChanged();

    public void SetMoveState(bool isMove) => _pathFollower?.SetMoveState(isMove);

    public void SetSpeed(float speed)
    {
        if (_pathFollower.Exists())
            _pathFollower.speed = speed;
    }

    public void NeedUpdatePosition()
    {
        if (_carriagePoint is not null)
            Transform.Position = _carriagePoint.Position;
    }

    public void Collision(Vector3 position) => OnCollisionBarricade?.Invoke(position);

    public void OnPressed()
    {
        if (!PointerRouter.IsPointerOverUi)
            OnClickCarriage?.Invoke();
    }

    protected override void OnEnabled()
    {
        _tween?.Stop();
        _tween = Tweens
            .CallAfter(this, ColliderDelay, () =>
            {
                if (_myCollider.Exists())
                    _myCollider.Enabled = true;
            })
            .InRealTime();
    }

    protected override void OnFirstFrame() => _pathFollower?.OnPathChanged();

    protected override void OnFrame()
    {
        if (_pendingPath is null)
            return;
        if (_pendingPath.IsMissing())
            _pendingPath = null;
        else if (IsOn(_pendingPath))
            SetPath(_pendingPath);
    }

    private bool IsOn(Curvator creator)
    {
        var path = creator.path;
        var nearest = path.GetPointAtDistance(
            path.GetClosestDistanceAlongPath(Transform.Position),
            EndOfPathInstruction.Stop
        );
        return Vector3.DistanceSquared(nearest, Transform.Position) <= OnTrack * OnTrack;
    }

    protected override void OnDestroyed() => _tween?.Stop();
}
