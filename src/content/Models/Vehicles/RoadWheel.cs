using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

public static class RoadWheel
{
    /// <summary>About the origin, with its axle along x. Both sides look the same.</summary>
    public static Shape Build(double radius, double width) => Build(radius, width, Paints.Steel);

    public static Shape Build(double radius, double width, Color hub)
    {
        var tyre = Lathe([(1, 0), (1, 0.7), (0.84, 1)], sides: 10).Paint(Paints.Rubber);
        var rim = Lathe([(0.6, 1), (0.5, 1.1)], sides: 10).Paint(hub);
        // Without the nuts nobody could see it turn.
        var nuts = Box(0.14, 0.1, 0.14).At(0.3, 1.08).Ring(3).Paint(Paints.Iron);
        return Group(tyre, rim, nuts).Scale(radius, width / 2, radius).Turn(z: -90).MirrorX();
    }
}
