using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A poster board on two legs, about 7.5 m wide and 6 m high, its face towards -z.</summary>
public static class RoadsideBoard
{
    private const double Width = 7.4;
    private const double Height = 3.4;
    private const double Legs = 2.6;

    /// <summary>Where the face's picture hangs, and how large it is, in metres.</summary>
    public static readonly Vector3 FaceCentre = new(0, 4.2f, -0.16f);
    public static readonly Vector2 FaceSize = new(7, 3);

    public static Shape Build(Palette palette)
    {
        var leg = Group(
            Cylinder(0.16, 5.8, sides: 8).Paint(Paints.Steel).Shade(0.2),
            Cylinder(0.42, 0.3, sides: 8, bevel: 0.06).Paint(palette.Kerb)
        );
        double bottom = FaceCentre.Y - Height / 2;
        double top = FaceCentre.Y + Height / 2;
        return Group(
            leg.At(Legs) + leg.At(-Legs),
            Box(Width, Height, 0.24, bevel: 0.08).At(y: bottom).Paint(Paints.Iron),
            Box(Width - 0.2, Height - 0.2, 0.26).At(y: bottom + 0.1).Paint(Paints.Ivory),
            Box(Width + 0.3, 0.18, 0.7, bevel: 0.05).At(0, top, -0.2).Paint(Paints.Red),
            Box(0.12, 0.4, 0.12).Row(3, x: Legs).At(0, top - 0.3, -0.5).Paint(Paints.Iron)
        );
    }
}
