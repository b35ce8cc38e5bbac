using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// The passengers mode's rolling stock, short enough for its tight loops: a shunting locomotive, and a coach with
/// an open roof deck where the seat markers show from above. Both face z; a coach lies wholly behind its origin.
/// </summary>
public static class PassengerStock
{
    public const double CoachLength = 9;
    public const double CoachWidth = 2.8;
    public const double RoofTop = 3.65;

    /// <summary>Where the seat markers lie on a coach's roof, front to back, two abreast.</summary>
    public static IReadOnlyList<Vector3> SeatPlaces { get; } =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => new Vector3(i % 2 == 0 ? -0.62f : 0.62f, (float)RoofTop, -1.9f - i / 2 * 1.75f)),
    ];

    public static LocomotiveModel Locomotive(Color paint) => Shunter.Locomotive(paint);

    /// <summary>The body and its wheels in one, for a locomotive whose wheels need not turn.</summary>
    public static Shape Whole(LocomotiveModel model)
    {
        var axle = RailParts.Axle(model.WheelRadius, Paints.Steel);
        return Group(
            model.Body,
            axle.At(0, model.WheelRadius, model.FirstAxle),
            axle.At(0, model.WheelRadius, model.SecondAxle),
            Group(model.OtherAxles.Select(other => other.Axle.At(other.At)))
        );
    }

    public static Shape Coach(Color paint, Color band)
    {
        var frame = new WagonFrame(CoachLength);
        double deck = frame.DeckLength - 0.3;
        var body = Group(
                Box(CoachWidth, 2.2, deck, bevel: 0.08).Shade(0.3).Paint(paint).In(Finishes.Bodywork),
                Box(CoachWidth + 0.04, 0.42, deck - 0.1).At(y: 0.95).Paint(band),
                RailParts.SideWindows(
                    CoachWidth,
                    1.05,
                    0.72,
                    [.. Enumerable.Range(0, 5).Select(i => (i - 2) * 1.45)]
                ),
                ExtrudeSide(Oblong(0.7, 1.8, rounding: 0.1), CoachWidth + 0.04)
                    .At(y: 0.15, z: deck / 2 - 0.6)
                    .MirrorZ()
                    .Paint(paint.Darker(0.25f)),
                Box(CoachWidth - 0.1, 0.14, deck - 0.2).At(y: 2.2).Paint(Color.Hex(0x9AA3AE)),
                Box(0.1, 0.3, deck - 0.3).At(CoachWidth / 2 - 0.1, 2.34).MirrorX().Paint(Paints.Steel),
                Box(0.9, 1.9, 0.4).At(y: 0.1, z: deck / 2 + 0.05).MirrorZ().Paint(Paints.Rubber)
            )
            .At(0, frame.Deck, frame.Middle);
        var axles = Group(
            frame.Axles.Select(z =>
                RailParts.Axle(frame.WheelRadius, Paints.Steel).At(0, frame.WheelRadius, z)
            )
        );
        return Group(frame.Build(Paints.Rubber), body, axles);
    }

    /// <summary>A stop lamp on each side of a locomotive's cab roof, lit while the train stands.</summary>
    public static Shape StopLamps(LocomotiveModel model) =>
        Group(
                Cylinder(0.2, 0.12, sides: 10).Paint(Paints.Iron),
                Ball(0.2, 1).At(y: 0.15).Paint(Paints.RedLight)
            )
            .At(0.7, model.Height - 0.05, model.Rear + 1.4)
            .MirrorX();
}
