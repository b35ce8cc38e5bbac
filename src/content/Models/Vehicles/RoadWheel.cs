using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

public static class RoadWheel
{
    /// <summary>About the origin, with its axle along x. Both sides look the same.</summary>
    public static Shape Build(double radius, double width)
    {
        var tyre = Lathe([(1, 0), (1, 0.7), (0.86, 1), (0.64, 1), (0.58, 0.8)], sides: 14)
            .Paint(Paints.Rubber);
        var hub = Lathe([(0.6, 0.8), (0.52, 1), (0.2, 1.02), (0.14, 1.2)], sides: 14).Paint(Paints.Steel);
        // Without the holes nobody could see it turn.
        var holes = Cylinder(0.09, 0.05, sides: 5).At(0.36, 0.99).Ring(5).Paint(Paints.Iron);
        return Group(tyre, hub, holes).Scale(radius, width / 2, radius).Turn(z: -90).MirrorX();
    }
}
