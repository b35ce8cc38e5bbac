using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A poster board on two legs, about 5 m wide and 4.5 m high, its face towards -z.</summary>
public static class RoadsideBoard
{
    /// <summary>Where the face's picture hangs, and how large it is, in metres.</summary>
    public static readonly Vector3 FaceCentre = new(0, 2.95f, -0.13f);
    public static readonly Vector2 FaceSize = new(4.2f, 1.8f);

    public static Shape Build(Palette palette) =>
        Group(
            Group(
                Cylinder(0.11, 4, sides: 8).Paint(Paints.Steel).Shade(0.2).At(1.6),
                Cylinder(0.11, 4, sides: 8).Paint(Paints.Steel).Shade(0.2).At(-1.6),
                Cylinder(0.3, 0.25, sides: 8, bevel: 0.05).Paint(palette.Kerb).At(1.6),
                Cylinder(0.3, 0.25, sides: 8, bevel: 0.05).Paint(palette.Kerb).At(-1.6)
            ),
            Box(4.6, 2.2, 0.2, bevel: 0.06).At(y: 2.95).Paint(Paints.Iron),
            Box(4.4, 2, 0.22).At(y: 2.95).Paint(Paints.Ivory),
            Box(4.8, 0.14, 0.5, bevel: 0.04).At(0, 4.1, -0.1).Paint(Paints.Red).Shade(0.1),
            Box(0.1, 0.34, 0.1).Row(3, x: 1.6).At(0, 4.1, -0.32).Paint(Paints.Iron)
        );
}
