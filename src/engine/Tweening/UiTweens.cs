using Ferrovane.Engine.UI;

namespace Ferrovane.Engine.Tweening;

/// <summary>Tweens of UI components, owned by the component.</summary>
public static class UiTweens
{
    /// <summary>To a <see cref="UiRect.Offset"/>.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 offset, float seconds, Ease? ease = null) =>
        Tweens.Change(rect, () => rect.Offset, value => rect.Offset = value, offset, seconds, ease);

    public static Tween ResizeTo(this UiRect rect, Vector2 size, float seconds, Ease? ease = null) =>
        Tweens.Change(rect, () => rect.Size, rect.Resize, size, seconds, ease);

    public static Tween RecolorTo(this Visual visual, Color color, float seconds, Ease? ease = null) =>
        Tweens.Change(visual, () => visual.Color, value => visual.Color = value, color, seconds, ease);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds, Ease? ease = null) =>
        Tweens.Change(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds, ease);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds, Ease? ease = null) =>
        Tweens.Change(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, ease);

    public static Tween FillTo(this Picture picture, float amount, float seconds, Ease? ease = null) =>
        Tweens.Change(
            picture,
            () => picture.FillAmount,
            value => picture.FillAmount = value,
            amount,
            seconds,
            ease
        );
}
