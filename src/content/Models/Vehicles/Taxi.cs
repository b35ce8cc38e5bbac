/*
 * Dresses the shared `Saloon` body and axles as a taxi; the model's paint argument is ignored, so
 * the colour stays the same whichever paint is asked for.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A yellow saloon with a lit sign on its roof and a chequered band along its sides.</summary>
public static class Taxi
{
    public static RoadVehicleModel Model { get; } = new(nameof(Taxi), _ => Body(), Saloon.Axles);

    public static Shape Body() => Group(Saloon.Body(CarPaints.TaxiYellow), Sign(), Checks());

    private static Shape Sign() =>
        Group(
            Box(0.7, 0.06, 0.26).At(0, 1.54, 0.2).Paint(Paints.Rubber),
            Box(0.62, 0.24, 0.22, bevel: 0.05).At(0, 1.58, 0.2).Paint(Paints.Ivory).In(Finishes.Lamp),
            Box(0.46, 0.08, 0.24).At(0, 1.68, 0.2).Paint(Paints.Rubber)
        );

    private static Shape Checks()
    {
        // Each square is 0.22 long and repeats every 0.44, so a row shifted by 0.22 fills the gaps
        // of the other colour. The upper row swaps the colours to make the chequer.
        var square = Box(0.04, 0.11, 0.22);
        var row = square.Row(5, z: 0.44);
        return Group(
                row.At(y: 0.76).Paint(Paints.Rubber),
                row.At(y: 0.87, z: 0.22).Paint(Paints.Rubber),
                row.At(y: 0.87).Paint(Paints.Ivory),
                row.At(y: 0.76, z: 0.22).Paint(Paints.Ivory)
            )
            .At(0.93, 0, -0.1)
            .MirrorX();
    }
}
