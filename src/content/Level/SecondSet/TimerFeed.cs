using Ferrovane.Engine.Graphics;
using Game.Scripts.Core;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>Shows the star timer's time on the three bars: the bar of the star at stake shrinks with what is left of its share.</summary>
internal sealed class TimerFeed(GameTimer timer, PanelTimer bars) : Component
{
    /// <summary>Where the star timer stops and takes the last star.</summary>
    private const float LastValue = 2;

    private int shownStars = 3;

    protected override void OnEnabled() => GameController.OnRestart += LightAll;

    protected override void OnDisabled() => GameController.OnRestart -= LightAll;

    protected override void OnLateFrame()
    {
        if (timer.slider is not { } slider || slider.Max <= 0)
            return;
        int stars = timer.CurrenStarCount;
        float elapsed = slider.Max - slider.Value;
        float share = stars switch
        {
            3 => 1 - elapsed / timer.star_3_time,
            2 => 1 - (elapsed - timer.star_3_time) / (timer.star_2_time - timer.star_3_time),
            _ => (slider.Value - LastValue) / (slider.Max - timer.star_2_time - LastValue),
        };
        bars.SetScale(stars, float.IsFinite(share) ? Math.Clamp(share, 0, 1) : 0);
        if (stars != shownStars && stars is 1 or 2)
            bars.SetStars(stars);
        shownStars = stars;
    }

    // Three stars leave the sprites as they are, so a new play lights them here.
    private void LightAll()
    {
        foreach (var star in new[] { bars.star1, bars.star2, bars.star3 })
        {
            if (star.Exists() && bars.spriteStarUnlocked is Sprite lit)
                star.Sprite = lit;
        }
        shownStars = 3;
    }
}
