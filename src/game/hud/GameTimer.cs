using Ferrovane.Engine.UI;

/// <summary>The star timer: a bar that runs down and takes the stars one by one; at its end the level is lost.</summary>
public sealed class GameTimer : Component
{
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

    public void SetTimeStars(float star_3, float star_2, float star_1, bool setMaxValue) =>
        throw new NotImplementedException();

    public void StartTimer() => throw new NotImplementedException();

    public void StopTimer() => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();
}
