using Curvation;
using Curvation.Examples;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Tovra;

namespace Game.PassengersMod;

/// <summary>
/// A locomotive and its carriages on a curved path. The player stops and starts a passenger train with a tap;
/// touching a barricade or another train's carriage crashes it, once.
/// </summary>
public sealed partial class Train : Component, IContactListener, IColliderPressListener
{
    public const string HornSound = "train_horn_02";
    public const string CrashSound = "car_crash2";

    /// <summary>How long a train that is not a passenger train rests in a depot, in real seconds.</summary>
    public const float DepotRest = 5;

    public PathFollower? _pathFollower;
    public PassengerInTrainController? _passengerInTrainController;
    public bool _isPassengerTrain;

    /// <summary>Authored disabled; it wakes a moment after the train appears.</summary>
    public Collider? _collider;
    public Body? _rb;
    public Carriage[] _carriages = [];
    public bool _isCanChangePath = true;
    public Transform? _hidePassengerPoint;

    /// <summary>Shown while the train stands.</summary>
    public SceneObject[] _lights = [];
    public TrainForceController? _forceController;
    public TrainParticleController? _particleController;

    public bool _isTakeDamage = true;
    public Tween? _depotTween;
    public Tween? _tween;
    public bool _isMove = true;
    public bool _isCanClick = true;

    private Tween? _colliderTween;

    /// <summary>A crash: why, and where.</summary>
    public static event Action<LooseEnum, Vector3>? OnCollision;

    public event Action? OnClickTrain;

    public Transform? HidePassengerPoint => _hidePassengerPoint;
    public bool IsPassengerTrain => _isPassengerTrain;
    public bool IsMove => _isMove;
    public bool IsTakeDamage => _isTakeDamage;
    public bool IsCanClick => _isCanClick;
    public PathFollower? Follower => _pathFollower;

    public void Init(Curvator creator) => SetPath(creator);

    /// <summary>The locomotive and every carriage snap to the nearest point of the new path at once.</summary>
    public void SetPath(Curvator creator)
    {
        if (_pathFollower.IsMissing())
            return;
        if (!_isCanChangePath && _pathFollower.curvator.Exists())
            return;
        _pathFollower.curvator = creator;
        _pathFollower.OnPathChanged();
        foreach (var carriage in _carriages)
            carriage.SetPath(creator);
    }

    public void SetMoveState(bool isMove)
    {
        _isMove = isMove;
        _pathFollower?.SetMoveState(isMove);
        foreach (var carriage in _carriages)
            carriage.SetMoveState(isMove);
        foreach (var light in _lights)
        {
            if (light.Exists())
                light.Active = !isMove;
        }
    }

    public void SetSpeed(float speed)
    {
        if (_pathFollower.Exists())
            _pathFollower.speed = speed;
        foreach (var carriage in _carriages)
            carriage.SetSpeed(speed);
    }

    /// <summary>The player's tap, on the locomotive or any carriage.</summary>
    public void ClickTrain()
    {
        if (!_isPassengerTrain || PointerRouter.IsPointerOverUi || !_isCanClick)
            return;
        if (AudioController.IsSoundPlaying(HornSound, StreamGroup.FX))
            AudioController.StopSound(HornSound, StreamGroup.FX);
        AudioController.PlaySound(HornSound, StreamGroup.FX, 0.2f);
        OnClickTrain?.Invoke();
        SetMoveState(!_isMove);
    }

    /// <summary>
    /// The crash. A train crashes once, until a stretch of track makes it vulnerable again. Once the play is over
    /// nothing crashes but the trains of the crash that ended it: cars and goods trains still run into the standing
    /// trains, which a continue would send on wrecked.
    /// </summary>
    public void CollisionOtherObjects(Vector3 collisionPos)
    {
        if (!_isTakeDamage || IsPlayOverWithoutACrash())
            return;
        _isTakeDamage = false;
        if (!AudioController.IsSoundPlaying(CrashSound, StreamGroup.FX))
            AudioController.PlaySound(CrashSound, StreamGroup.FX, 0.7f);
        OnCollision?.Invoke(LooseEnum.TrainCrash, collisionPos);
        SetMoveState(false);
        _forceController?.Force();
        _particleController?.PlayBoomParticle(collisionPos);
    }

    private static bool IsPlayOverWithoutACrash() =>
        LevelController.Instance.Exists()
        && LevelController.Instance.IsGameOver
        && !LevelController.Instance.IsCrashing;

    /// <summary>A train that is not a passenger train rests in a depot, in real time, and drives on.</summary>
    public void InDepot()
    {
        _isMove = false;
        SetMoveState(false);
        _depotTween?.Stop();
        _depotTween = Tweens
            .CallAfter(this, DepotRest, () =>
            {
                _isMove = true;
                SetMoveState(true);
            })
            .InRealTime();
    }

    /// <summary>
    /// The train vanishes from the track and comes back at a new place after a real-time wait, there to take up
    /// the paths it was given. It waits there facing along its path, each carriage as far behind as it ran before:
    /// the heading it went in with would set the carriages off the track wherever the two ends differ. It stays
    /// kinematic: handed to physics, it sank and bounced off the ground whenever it stood, and a station it stood
    /// at served it again and again.
    /// </summary>
    public void CollisionHidePoint(Transform newPosition, int timeToMove)
    {
        SetMoveState(false);
        if (_pathFollower.Exists() && _pathFollower.curvator.Exists())
        {
            var lead = _pathFollower;
            Span<float> leads = stackalloc float[_carriages.Length];
            for (int i = 0; i < _carriages.Length; i++)
                leads[i] = _carriages[i]._pathFollower is { } behind ? lead.LeadOver(behind) : 0;
            Transform.Position = newPosition.Position;
            lead.PlaceAt(lead.curvator!.path.GetClosestDistanceAlongPath(newPosition.Position));
            for (int i = 0; i < _carriages.Length; i++)
                _carriages[i]._pathFollower?.PlaceAt(lead.distanceTravelled - leads[i]);
        }
        else
        {
            Transform.Position = newPosition.Position;
            foreach (var carriage in _carriages)
                carriage.NeedUpdatePosition();
        }
        _tween?.Stop();
        _tween = Tweens
            .CallAfter(this, timeToMove, () =>
            {
                _pathFollower?.OnPathChanged();
                foreach (var carriage in _carriages)
                    carriage.UpdatePath();
                SetMoveState(true);
            })
            .InRealTime();
    }

    public void EnableCollider()
    {
        if (_collider.Exists())
            _collider.Enabled = true;
    }

    public void SetClickState(bool isCanClick) => _isCanClick = isCanClick;

    public void SetTakeDamage(bool isTakeDamage) => _isTakeDamage = isTakeDamage;

    public void OnPressed() => ClickTrain();

    public void OnContact(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Find<Barricade>().Exists() || other.Find<Carriage>().Exists())
            CollisionOtherObjects(other.Transform.Position);
    }

    protected override void OnEnabled()
    {
        _colliderTween?.Stop();
        _colliderTween = Tweens.CallAfter(this, Carriage.ColliderDelay, EnableCollider).InRealTime();
        foreach (var carriage in _carriages)
        {
            carriage.OnClickCarriage += ClickTrain;
            carriage.OnCollisionBarricade += CollisionOtherObjects;
        }
    }

    // A parked train's pending calls die with it: one that woke later would set a stale train moving.
    protected override void OnDisabled()
    {
        foreach (var carriage in _carriages)
        {
            if (carriage.IsMissing())
                continue;
            carriage.OnClickCarriage -= ClickTrain;
            carriage.OnCollisionBarricade -= CollisionOtherObjects;
        }
        StopCalls();
    }

    protected override void OnFirstFrame()
    {
        if (_pathFollower.Exists() && _pathFollower.curvator.Exists())
            _pathFollower.OnPathChanged();
    }

    protected override void OnDestroyed() => StopCalls();

    private void StopCalls()
    {
        _depotTween?.Stop();
        _tween?.Stop();
        _colliderTween?.Stop();
    }
}
