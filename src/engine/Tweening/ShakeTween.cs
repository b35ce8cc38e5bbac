/*
 * Rocks a transform through Euler offsets from the rotation it had when the tween began, easing
 * between neighbouring turning points.
 */
namespace Ferrovane.Engine.Tweening;

internal sealed class ShakeTween(Transform target, Vector3[] turningPoints, float seconds, Ease? ease)
    : EasedTween(target.Object, seconds, ease ?? Ease.Linear)
{
    private Quaternion rest;

    protected override void Begin()
    {
        // Starting from the middle of another shake would leave the object askew for good.
        Tweens.Undo(other => other is ShakeTween && other != this && other.Owner == Owner);
        rest = target.LocalRotation;
    }

    protected override void Apply(float progress)
    {
        float place = Scalar.Saturate(progress) * (turningPoints.Length - 1);
        // At progress 1 with five points, place is 4 but swing stays 3, so the blend ends on the
        // last point.
        int swing = Math.Min((int)place, turningPoints.Length - 2);
        var angles = Vector3.Lerp(
            turningPoints[swing],
            turningPoints[swing + 1],
            Ease.SineInOut.At(place - swing)
        );
        // Turning from rest, not the current rotation, keeps frames from adding up.
        target.LocalRotation = rest * Rotations.FromDegrees(angles);
    }
}
