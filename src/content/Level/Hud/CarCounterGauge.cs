using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud;

/// <summary>The count of cars across, at the top in the middle: a car that pulses, a green bar and "n/m".</summary>
internal static class CarCounterGauge
{
    public static void AddTo(UiRect top, GameUIManager hud)
    {
        var plaque = top.AddPlaque(380, 68).Named("CarsCounter").At(Anchor.Top, 0, -6);
        var bar = plaque.AddProgressBar(176, 34).At(Anchor.Left, 76);
        var car = plaque.AddIcon(Icons.Car, 84).At(Anchor.Left, -20, 4);
        var count = plaque.AddHeading(size: 36).Saying("0/0").Sized(108, 56).At(Anchor.Right, -18, 2);

        hud.carsCounter = plaque.Object.Add(
            new CarsCounter
            {
                sliderCar = bar,
                countCarsText = count,
                _carImageTransform = car.Transform,
                images = [.. plaque.Object.AllBelow<Picture>()],
            }
        );
    }
}
