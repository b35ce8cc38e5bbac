using System.Collections;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;
using Game.Scripts.Core;
using Tovra;

/// <summary>
/// A cow that walks back and forth along its points, resting between legs, and moos. A tap while it rests sends
/// it on at once. A train knocks it over; it comes back to its start a while later and walks again.
/// </summary>
public sealed class SingleCowController : Component, IContactListener, IColliderPressListener
{
    public const float ShortestLeg = 2;
    public const float LongestLeg = 3;
    public const float ShortestRest = 2;
    public const float LongestRest = 3;
    public const float WalkAgainSeconds = 2;

    private const float DecalScale = 10;
    private const float DecalGrowSeconds = 0.5f;
    private const float DecalStaySeconds = 5;
    private const float DecalShrinkSeconds = 3;

    private static readonly Vector3 Backwards = new(0, 180, 0);

    private readonly Action reset;
    private readonly Action resetMove;

    public bool _isDrawBlood;
    public bool moveForward = true;

    /// <summary>The point it walks to or rests at; -1 before the first leg.</summary>
    public int currentPosition = -1;
    public bool isClickable;
    public Template? BloodDecal;
    public SceneObject? _bloodDecal;
    public List<Transform> MovePoints = [];

    public Body? _rigidbody;
    public Animator? _animator;
    public Collider? _collider;

    private Routine? _movement;
    private Vector3 _startPosition;
    private bool _isCrashed;
    private Tween? _moveCow;

    /// <summary>Seconds that the current leg takes.</summary>
    private float _speedMovingCow;

    public SingleCowController() => (reset, resetMove) = (Reset, ResetMove);

    public bool IsCrashed => _isCrashed;

    /// <summary>Moos, shows itself and begins to walk to and fro.</summary>
    public void ResetMove()
    {
        AudioController.PlaySound(Dice.Cosmetic.Pick(Livestock.Moos), StreamGroup.FX, 1);
        Object.Active = true;
        StartYoYo();
    }

    /// <summary>A tap counts only while the cow rests.</summary>
    public void OnPressed()
    {
        if (!isClickable)
            return;
        Log.Info("<b><color=blue>Нажатие на корову</color></b>");
        StartYoYo();
    }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Object.FindAbove<TrainController>() is not null)
            Crash(contact.Point);
    }

    /// <summary>Knocks it over where it was struck; a second blow while it lies there changes nothing more.</summary>
    public void Crash(Vector3 point)
    {
        isClickable = false;
        moveForward = true;
        currentPosition = -1;
        if (_isCrashed)
            return;
        _isCrashed = true;
        if (_isDrawBlood)
            Run(Blood());
        else
            GameController.instance.OrNull()?.UnbloodEffect();
        _moveCow?.Stop();
        _movement?.Stop();
        // Lying in the road, it must not hold up a car: their sensors see only what catches rays.
        _collider?.CatchesRays = false;
        if (_rigidbody.Exists())
            Livestock.Knock(_rigidbody, point);
        _animator.OrNull()?.Set(Livestock.DeadFlag, true);
        CallAfter(Livestock.ResetSeconds, reset);
        AudioController.PlaySound(Dice.Cosmetic.Pick(Livestock.Bellows), StreamGroup.FX, 1);
    }

    protected override void OnCreated()
    {
        _rigidbody ??= Object.Find<Body>();
        _collider ??= Object.Find<Collider>();
        _animator ??= Object.FindBelow<Animator>(includeInactive: true);
        Livestock.KeepApartFromRoadVehicles();
        _startPosition = Transform.Position;
        _rigidbody?.CentreOfMass = Vector3.Zero;
        if (BloodDecal is not null)
        {
            _bloodDecal = BloodDecal.Spawn();
            _bloodDecal.Active = false;
        }
    }

    // Its first moo waits for the first frame, when the game's sounds are ready even in the first scene of a run.
    protected override void OnFirstFrame() => ResetMove();

    protected override void OnEnabled() => _rigidbody?.Frozen = Axes.All;

    private void StartYoYo()
    {
        _movement?.Stop();
        _moveCow?.Stop();
        _movement = Run(YoYo());
    }

    private IEnumerator YoYo()
    {
        while (true)
        {
            isClickable = false;
            Leg();
            yield return Wait.Seconds(_speedMovingCow);
            _animator.OrNull()?.Set(Livestock.WalkingFlag, false);
            isClickable = true;
            yield return Wait.Seconds(Dice.Cosmetic.Between(ShortestRest, LongestRest));
        }
    }

    private void Leg()
    {
        _animator.OrNull()?.Set(Livestock.WalkingFlag, true);
        _speedMovingCow = Dice.Cosmetic.Between(ShortestLeg, LongestLeg);
        if (MovePoints.Count == 0)
            return;
        if (moveForward)
        {
            if (currentPosition >= MovePoints.Count - 1)
                TurnRound(currentPosition - 1, forward: false, Backwards);
            else
                currentPosition++;
        }
        else if (currentPosition - 1 < 0)
            TurnRound(currentPosition + 1, forward: true, Vector3.Zero);
        else
            currentPosition--;
        currentPosition = Math.Clamp(currentPosition, 0, MovePoints.Count - 1);
        if (MovePoints[currentPosition].Object.Exists())
            _moveCow = Transform.MoveTo(MovePoints[currentPosition].Position, _speedMovingCow);
    }

    private void TurnRound(int index, bool forward, Vector3 angles)
    {
        currentPosition = index;
        moveForward = forward;
        Transform.LocalAngles = angles;
    }

    private IEnumerator Blood()
    {
        if (_bloodDecal.IsMissing())
            yield break;
        _bloodDecal.Transform.Position = Transform.Position;
        _bloodDecal.Transform.LocalScale = Vector3.Zero;
        _bloodDecal.Active = true;
        yield return _bloodDecal.Transform.ScaleTo(DecalScale, DecalGrowSeconds);
        yield return Wait.Seconds(DecalStaySeconds);
        _bloodDecal.Transform.ScaleTo(0, DecalShrinkSeconds);
    }

    private void Reset()
    {
        _isCrashed = false;
        Transform.Position = _startPosition;
        Object.Active = false;
        _rigidbody?.Frozen = Axes.Rotation;
        Transform.LocalRotation = Quaternion.Identity;
        _collider?.CatchesRays = true;
        _animator.OrNull()?.Set(Livestock.DeadFlag, false);
        _animator.OrNull()?.Set(Livestock.WalkingFlag, false);
        CallAfter(WalkAgainSeconds, resetMove);
    }
}
