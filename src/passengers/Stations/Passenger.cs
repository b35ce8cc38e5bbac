using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using Tovra;

namespace Game.PassengersMod;

/// <summary>A figure with a ticket of one colour, who idles on a platform and walks into and out of trains.</summary>
public sealed class Passenger : Component
{
    public const float WalkSeconds = 0.6f;
    private static readonly string[] CollectSounds = ["collect_item_03", "collect_item_04"];

    public ColorEnum _colorEnum;
    public Animator? _anim;
    public float _rotationSpeed = 10;
    public ChangeMeshColor? _ticketMeshColor;
    public float _scaleForTrain = 0.1f;
    public ParticleEmitter? _fireParticle;
    public Transform? _rotatePoint;
    public Tween? _tween;

    public ColorEnum ColorType => _colorEnum;

    /// <summary>One of two idle poses.</summary>
    public void Init() => _anim?.Set("Idle_Index", Dice.Cosmetic.Between(0, 2));

    public void SetColor(ColorEnum colorEnum)
    {
        _colorEnum = colorEnum;
        _ticketMeshColor?.SetColor(colorEnum);
    }

    public void SetScaleForTrain() => Transform.LocalScale = new(_scaleForTrain);

    /// <summary>Walks to the point and vanishes there, with a chime unless the play is over.</summary>
    public void MoveTo(Transform hidePoint)
    {
        string sound = Dice.Cosmetic.Pick(CollectSounds);
        _anim?.Set("IsMove", true);
        _rotatePoint = hidePoint;
        if (_ticketMeshColor.Exists())
            _ticketMeshColor.Object.Active = false;
        _tween?.Stop();
        _tween = Transform
            .MoveTo(hidePoint.Position, WalkSeconds, Ease.Linear)
            .Then(() =>
            {
                if (LevelController.Instance.IsMissing() || !LevelController.Instance.IsGameOver)
                    AudioController.PlaySound(sound, StreamGroup.FX, 0.8f);
                Object.Active = false;
                _rotatePoint = null;
            });
    }

    public void PlayFireParticle()
    {
        if (_fireParticle.IsMissing() || LevelHUD.Instance.IsMissing())
            return;
        _fireParticle.Play();
        if (LevelHUD.Instance.PassengerImagePoint is { } icon)
            _fireParticle.Object.Transform.MoveTo(icon.Position, 1.5f);
    }

    // Only the z difference counts, so the figure turns to face the side it walks to and never tilts.
    protected override void OnFrame()
    {
        if (_rotatePoint is null)
            return;
        float dz = _rotatePoint.Position.Z - Transform.Position.Z;
        if (dz == 0)
            return;
        var target = Rotations.Facing(new Vector3(0, 0, dz), Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(
            Transform.Rotation,
            target,
            Math.Clamp(_rotationSpeed * Clock.Delta, 0, 1)
        );
    }

    protected override void OnDestroyed() => _tween?.Stop();
}
