namespace Ferrovane.Engine.Tweening;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        /// <summary>To a position in world space.</summary>
        public Tween MoveTo(Vector3 position, float seconds, Ease? ease = null) =>
            Tweens.Change(
                self.Object,
                () => self.Position,
                value => self.Position = value,
                position,
                seconds,
                ease
            );

        /// <summary>To a local scale.</summary>
        public Tween ScaleTo(Vector3 scale, float seconds, Ease? ease = null) =>
            Tweens.Change(
                self.Object,
                () => self.LocalScale,
                value => self.LocalScale = value,
                scale,
                seconds,
                ease
            );

        public Tween ScaleTo(float scale, float seconds, Ease? ease = null) =>
            self.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>To a local rotation in Euler degrees, the shortest way round.</summary>
        public Tween TurnTo(Vector3 angles, float seconds, Ease? ease = null) =>
            new ValueTween<Quaternion>(
                self.Object,
                () => self.LocalRotation,
                value => self.LocalRotation = value,
                Rotations.FromDegrees(angles),
                seconds,
                ease,
                Quaternion.Slerp
            );

        /// <summary>Rocks it and ends at the rotation it began with. It takes over from an earlier shake.</summary>
        public Tween Shake(Shake shake, float seconds, Ease? ease = null) =>
            new ShakeTween(self, shake.RollTurningPoints(seconds), seconds, ease);

        /// <summary>Puts back the start values of its unfinished tweens and stops them, whole sequences included.</summary>
        public void UndoTweens() => Tweens.Undo(tween => tween.Involves(self.Object));
    }
}
