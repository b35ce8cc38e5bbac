using System.Collections;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.Core.Study;
using Game.Scripts.GameSettings;
using Tovra;

/// <summary>The HUD's count of cars that got across, with its bar and its pulsing car icon.</summary>
public sealed class CarsCounter : Component
{
    private const float PulseSeconds = 0.3f;
    private const int PulsePasses = 4;
    private const float HiddenScale = 0.1f;
    private const string ShowSound = "PickItem_04";

    private Tween? _pulsTween;
    private Routine? barRoutine;

    /// <summary>Faded with the counter.</summary>
    public List<Picture> images = [];
    public Slider? sliderCar;
    public Label? countCarsText;
    public int countCars;
    public int needCars;
    public Transform? _carImageTransform;
    public Vector2 _scaleVector = new(1.2f, 1.2f);

    public int CountCars => countCars;
    public int NeedCars => needCars;

    /// <summary>Where a passed car's firefly flies to.</summary>
    public Transform? PositionCount => countCarsText?.Transform;

    /// <summary>The bar follows the count from now on.</summary>
    public void StartStandardLevel()
    {
        barRoutine?.Stop();
        barRoutine = Run(FollowCount());
    }

    /// <summary>A full bar, with only the number counting.</summary>
    public void StartInfinityLevel()
    {
        if (sliderCar.Exists())
            (sliderCar.Max, sliderCar.Value) = (1, 1);
    }

    public void SetNeedCars(int value)
    {
        needCars = value;
        if (sliderCar.Exists())
            (sliderCar.Max, sliderCar.Value) = (value, 0);
        ShowCountOfNeed();
    }

    public void Reset()
    {
        countCars = 0;
        if (sliderCar.Exists())
            sliderCar.Value = 0;
        ShowCountOfNeed();
        if (_carImageTransform is not null)
            _carImageTransform.LocalScale = Vector3.One;
    }

    public void ResetInfinity()
    {
        countCars = 0;
        SetText("0");
    }

    /// <summary>Counts up to the need; reaching it wins the level, unless the play is already over. The tutorial ends its own way.</summary>
    public void AddCar(int countScore)
    {
        PulsCarImage();
        if (countCars < needCars)
        {
            countCars = Math.Clamp(countCars + countScore, 0, needCars);
            ShowCountOfNeed();
        }
        if (
            GameController.instance.Exists()
            && countCars >= needCars
            && GameController.instance.currentGameState != GameState.GameOver
        )
            GameUIManager.Instance.OrNull()?.WinGame();
        else if (GameController.instance.IsMissing() && GameControllerStudy.Instance.Exists())
            GameUIManager.Instance.OrNull()?.EndStudy();
    }

    public void AddInfinityCar(int countScore)
    {
        countCars += countScore;
        SetText(countCars.ToString());
    }

    public void PulsCarImage()
    {
        if (_carImageTransform is null || _carImageTransform.Object.IsMissing())
            return;
        _pulsTween?.Stop();
        _carImageTransform.LocalScale = Vector3.One;
        _pulsTween = _carImageTransform
            .ScaleTo(new Vector3(_scaleVector, 0), PulseSeconds)
            .BackAndForth(PulsePasses);
    }

    /// <summary>Brings the counter in or sends it away over that many seconds.</summary>
    public void SwitchActiveCounter(bool value, float speed)
    {
        if (value)
            AudioController.PlaySound(ShowSound, StreamGroup.FX, 1, loop: false);
        float alpha = value ? 1 : 0;
        Transform.ScaleTo(value ? 1 : HiddenScale, speed, Ease.SineInOut);
        if (countCarsText.Exists())
            countCarsText.FadeTo(alpha, speed, Ease.SineInOut);
        foreach (var image in images)
        {
            if (image.Exists())
                image.FadeTo(alpha, speed, Ease.SineInOut);
        }
    }

    protected override void OnDestroyed() => _pulsTween?.Stop();

    // The count never passes the need, the bar's end, so the bar catches up within the step.
    private IEnumerator FollowCount()
    {
        while (true)
        {
            if (sliderCar.Exists() && sliderCar.Value < countCars)
                sliderCar.Value = countCars;
            yield return Wait.PhysicsStep;
        }
    }

    private void ShowCountOfNeed() => SetText($"{countCars}/{needCars}");

    private void SetText(string text)
    {
        if (countCarsText.Exists())
            countCarsText.Text = text;
    }
}
