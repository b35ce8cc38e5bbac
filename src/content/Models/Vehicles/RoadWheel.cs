using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

public static class RoadWheel
{
    /// <summary>About the origin, with its axle along x. Both sides look the same.</summary>
    public static Shape Build(double radius, double width)
    {
        var tyre = Lathe([(1, 0), (1, 0.7), (0.84, 1)], sides: 12).Paint(Paints.Rubber);
        var hub = Lathe([(0.6, 1), (0.52, 1.1)], sides: 12).Paint(Paints.Steel);
        // Without the holes nobody could see it turn.
        var holes = Lathe([(0.12, 1.1), (0, 1.16)], sides: 4).At(0.32).Ring(5).Paint(Paints.Iron);
        return Group(tyre, hub, holes).Scale(radius, width / 2, radius).Turn(z: -90).MirrorX();
    }
}
