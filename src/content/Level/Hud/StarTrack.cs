using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud;

/// <summary>
/// Keeps each of the timer's stars where the shrinking bar takes it, wherever the level sets its times.
/// The stars are the parents of the timer's star images.
/// </summary>
/// <param name="margin">The share of the bar that half a star takes, which keeps the end stars on it.</param>
internal sealed class StarTrack(GameTimer timer, float margin) : Component
{
    /// <summary>The last star goes a little before the bar runs out.</summary>
    private const float LastValue = 2;

    protected override void OnEnabled() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        float max = timer.SliderMaxValue;
        if (max <= 0)
            return;
        Put(timer.activeStar_3, (max - timer.star_3_time) / max);
        Put(timer.activeStar_2, (max - timer.star_2_time) / max);
        Put(timer.activeStar_1, LastValue / max);
    }

    private void Put(Picture? star, float along)
    {
        if (star.IsMissing() || star.Rect.Parent is not { } holder)
            return;
        var anchor = new Vector2(Math.Clamp(along, margin, 1 - margin), 0.5f);
        (holder.AnchorMin, holder.AnchorMax, holder.Offset) = (anchor, anchor, Vector2.Zero);
    }
}
