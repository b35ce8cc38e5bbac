using System.Collections;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;

/// <summary>The star timer: a bar that runs down and takes the stars one by one; at its end the level is lost.</summary>
public sealed class GameTimer : Component
{
    // The bar stops short of empty, so its end still shows when the level is lost.
    private const float EndValue = 2;
    private const float StarFadeSeconds = 1;

    private readonly Tween?[] fades = new Tween?[3];
    private Routine? _timer;

    public Slider? slider;
    public Picture? activeStar_3,
        activeStar_2,
        activeStar_1;
    public float star_3_time,
        star_2_time,
        star_1_time;
    public bool star_3_active = true,
        star_2_active = true,
        star_1_active = true;
    public int _currenStarCount = 3;

    public int CurrenStarCount => _currenStarCount;

    public float SliderMaxValue
    {
        get => slider?.Max ?? 0;
        set
        {
            if (slider is not null)
                slider.Max = value;
        }
    }

    /// <param name="setMaxValue">Makes the bar as long as the two-star time and the one-star time together.</param>
    public void SetTimeStars(float star_3, float star_2, float star_1, bool setMaxValue)
    {
        (star_3_time, star_2_time, star_1_time) = (star_3, star_2, star_1);
        if (setMaxValue)
            SliderMaxValue = star_2 - star_3 + star_3 + star_1;
    }

    public void StartTimer()
    {
        if (slider.Exists())
            slider.Value = SliderMaxValue;
        if (Object.IsActiveInScene)
        {
            _timer?.Stop();
            _timer = Run(RunDown());
        }
    }

    public void StopTimer() => _timer?.Stop();

    /// <summary>A full bar with three stars, standing still.</summary>
    public void Reset()
    {
        StopTimer();
        Picture?[] images = [activeStar_1, activeStar_2, activeStar_3];
        for (int i = 0; i < images.Length; i++)
        {
            fades[i]?.Stop();
            if (images[i].Exists())
                images[i]!.Alpha = 1;
        }
        star_1_active = star_2_active = star_3_active = true;
        if (slider.Exists())
            slider.Value = SliderMaxValue;
        _currenStarCount = 3;
    }

    private IEnumerator RunDown()
    {
        if (slider.IsMissing())
            yield break;
        // The first step comes with the start, which may fall between two physics steps: it takes one step's time.
        while (slider.Value > EndValue)
        {
            slider.Value -= Clock.PhysicsStep;
            float value = slider.Value;
            if (value < slider.Max - star_3_time && star_3_active)
                star_3_active = LoseStar(2, activeStar_3);
            if (value < slider.Max - star_2_time && star_2_active)
                star_2_active = LoseStar(1, activeStar_2);
            yield return Wait.PhysicsStep;
        }
        star_1_active = LoseStar(0, activeStar_1);
        EndPlay();
    }

    /// <returns>The star's new flag.</returns>
    private bool LoseStar(int index, Picture? image)
    {
        _currenStarCount--;
        if (image.Exists())
            fades[index] = image.FadeTo(0, StarFadeSeconds);
        return false;
    }

    // Time running out ends the play as the last life does, so nothing can be won or lost behind the panel.
    private static void EndPlay()
    {
        if (GameController.instance.Exists())
            GameController.instance.GameOver();
        else
            GameUIManager.GameOver();
    }
}
