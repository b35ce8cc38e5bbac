using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

public static class RoadWheel
{
    /// <summary>About the origin, with its axle along x. Both sides look the same.</summary>
    public static Shape Build(double radius, double width) => Build(radius, width, Paints.Steel);

    public static Shape Build(double radius, double width, Color hub)
    {
        var tyre = Lathe([(0.84, -1), (1, -0.7), (1, 0.7), (0.84, 1)], sides: 10).Paint(Paints.Rubber);
        var rim = Cylinder(0.6, 2.12, sides: 10).At(y: -1.06).Paint(hub);
        // Without the bar across the hub nobody could see it turn.
        var bar = Box(0.16, 2.16, 0.5).At(y: -1.08).Paint(Paints.Iron);
        return Group(tyre, rim, bar).Scale(radius, width / 2, radius).Turn(z: -90);
    }
}
