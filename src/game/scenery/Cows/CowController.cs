using System.Collections;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;

/// <summary>
/// A cow of a herd: it walks its manager's way point by point, resting at each, and goes back to the pool at the
/// end. A train knocks it over, and it goes back to the pool a while later.
/// </summary>
public sealed class CowController : Component, IContactListener
{
    public const float LegSeconds = 3;
    public const float RestSeconds = 4;
    private const float TurnSeconds = 0.5f;

    private readonly Action reset;

    public Body? _rigidbody;
    public Animator? _animator;
    public Collider? _collider;
    public CowManager? Manager;

    private Routine? _movement;
    private Vector3 _startPosition;
    private bool _isCrashed;
    private Tween? _moveCow;
    private Tween? turning;

    public CowController() => reset = Reset;

    public bool IsCrashed => _isCrashed;

    public void StartWalking()
    {
        Object.Active = true;
        _movement = Run(Walk());
    }

    /// <summary>Knocks it over where it was struck, once until it is back in the pool.</summary>
    public void Crash(Vector3 point)
    {
        if (_isCrashed)
            return;
        _isCrashed = true;
        _movement?.Stop();
        _moveCow?.Stop();
        turning?.Stop();
        if (_rigidbody.Exists())
            Livestock.Knock(_rigidbody, point);
        _animator.OrNull()?.Set(Livestock.DeadFlag, true);
        CallAfter(Livestock.ResetSeconds, reset);
    }

    public void OnContact(Contact contact)
    {
        Log.Info("Collision with: " + contact.Other.Object.Name);
        if (contact.Other.Object.FindAbove<TrainController>() is not null)
            Crash(contact.Point);
    }

    protected override void OnCreated()
    {
        _rigidbody ??= Object.Find<Body>();
        _collider ??= Object.Find<Collider>();
        _animator ??= Object.FindBelow<Animator>(includeInactive: true);
    }

    private IEnumerator Walk()
    {
        _startPosition = Transform.Position;
        foreach (var point in Manager?._way ?? [])
        {
            _animator.OrNull()?.Set(Livestock.WalkingFlag, true);
            // It looks where it goes, which the way alone would not make it do.
            var heading = point - Transform.Position;
            if (heading.X * heading.X + heading.Z * heading.Z > 0.01f)
                turning = Transform.TurnTo(Livestock.Facing(heading), TurnSeconds);
            _moveCow = Transform.MoveTo(point, LegSeconds, Ease.Linear);
            yield return _moveCow;
            _animator.OrNull()?.Set(Livestock.WalkingFlag, false);
            yield return Wait.Seconds(RestSeconds);
        }
        Reset();
    }

    private void Reset()
    {
        _isCrashed = false;
        Transform.Position = _startPosition;
        Object.Active = false;
        if (_rigidbody.Exists())
            _rigidbody.Frozen = Axes.Rotation;
        Transform.Rotation = Quaternion.Identity;
        Manager.OrNull()?.Pool.Enqueue(this);
        _animator.OrNull()?.Set(Livestock.DeadFlag, false);
        _animator.OrNull()?.Set(Livestock.WalkingFlag, false);
    }
}
