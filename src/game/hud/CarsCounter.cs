using Ferrovane.Engine.UI;

/// <summary>The HUD's count of cars that got across, with its bar and its pulsing car icon.</summary>
public sealed class CarsCounter : Component
{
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

    public void StartStandardLevel() => throw new NotImplementedException();

    public void StartInfinityLevel() => throw new NotImplementedException();

    public void SetNeedCars(int value) => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();

    public void ResetInfinity() => throw new NotImplementedException();

    public void AddCar(int countScore) => throw new NotImplementedException();

    public void AddInfinityCar(int countScore) => throw new NotImplementedException();

    public void PulsCarImage() => throw new NotImplementedException();

    public void SwitchActiveCounter(bool value, float speed) => throw new NotImplementedException();
}
