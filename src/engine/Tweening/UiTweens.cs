/*
 * Each method hands Tweens.Change a getter and a setter for one property, so the start value is
 * read when the tween begins, and a null ease becomes Ease.QuadOut.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Engine.Tweening;

/// <summary>Tweens of UI components, owned by the component.</summary>
public static class UiTweens
{
    /// <summary>To a <see cref="UiRect.Offset"/>.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 offset, float seconds, Ease? ease = null) =>
        Tweens.Change(rect, () => rect.Offset, value => rect.Offset = value, offset, seconds, ease);

    /// <summary>
    /// A second fade does not cancel the first; both go on writing Alpha.
    /// </summary>
    public static Tween FadeTo(this Visual visual, float alpha, float seconds, Ease? ease = null) =>
        Tweens.Change(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds, ease);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds, Ease? ease = null) =>
        Tweens.Change(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, ease);
}
