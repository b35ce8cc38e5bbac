using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// Puts a diesel's or an electric's body on two bogies. The front bogie's axles are the ones that turn by name; the
/// rear bogie's turn with them.
/// </summary>
public sealed record BogieUnit(double BogieAt, double Wheelbase, double WheelRadius, Color Frame)
{
    public LocomotiveModel Under(
        Shape body,
        double front,
        double rear,
        double width,
        double height,
        double starAt
    )
    {
        var axle = RailParts.Axle(WheelRadius, Paints.Iron);
        var frame = RailParts.BogieFrame(WheelRadius, Wheelbase, Frame);
        double half = Wheelbase / 2;
        return new()
        {
            Body = Group(body, frame.At(z: BogieAt), frame.At(z: -BogieAt)),
            DrivenWheel = RailParts.Wheel(WheelRadius, Paints.Iron),
            WheelRadius = WheelRadius,
            FirstAxle = BogieAt + half,
            SecondAxle = BogieAt - half,
            OtherAxles =
            [
                (axle, Point(0, WheelRadius, -BogieAt + half)),
                (axle, Point(0, WheelRadius, -BogieAt - half)),
            ],
            Front = front,
            Rear = rear,
            Width = width,
            Height = height,
            StarAt = Point(0, height + 1.6, starAt),
        };
    }
}
