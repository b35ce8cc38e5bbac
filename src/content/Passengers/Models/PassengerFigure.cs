/*
 * Models a traveller as two shapes, Legs and Body, built about the same origin so that they fit
 * together without any offset, in colours that the caller passes in.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>A standing traveller, feet on y = 0, facing z: legs, coat, arms, head and hat.</summary>
public static class PassengerFigure
{
    public const double Height = 1.8;

    private static readonly Color Skin = Color.Hex(0xF2C29B);

    public static readonly Color[] Coats =
    [
        Color.Hex(0xE5392F),
        Color.Hex(0x2470C2),
        Color.Hex(0xF47B20),
        Color.Hex(0x7A4FB5),
        Color.Hex(0x2E9E5B),
        Color.Hex(0xD94F8C),
    ];

    public static readonly Color[] Trousers = [Color.Hex(0x2C2E36), Color.Hex(0x3B4A6B), Color.Hex(0x6B5444)];

    public static Shape Legs(Color trousers) =>
        Box(0.17, 0.8, 0.22, bevel: 0.05).At(0.11).MirrorX().Paint(trousers);

    /// <summary>
    /// The parts overlap slightly to leave no gaps: the coat starts at 0.78, under the legs' top at
    /// 0.8, and ends at 1.44, just above the head's lowest point at 1.43. Without a bag, an empty
    /// group takes its place.
    /// </summary>
    public static Shape Body(Color coat, Color hat, bool hasBag) =>
        Group(
            Box(0.52, 0.66, 0.32, bevel: 0.1).At(y: 0.78).Paint(coat).Shade(0.15),
            Box(0.13, 0.58, 0.15, bevel: 0.05).At(0.33, 0.82).MirrorX().Paint(coat.Darker(0.12f)),
            Ball(0.17, 1).At(0, 1.6).Paint(Skin),
            Cylinder(0.2, 0.08, sides: 10).At(0, 1.7).Paint(hat),
            Cylinder(0.13, 0.14, sides: 10).At(0, 1.76).Paint(hat),
            hasBag ? Box(0.3, 0.26, 0.14, bevel: 0.04).At(0.38, 0.55).Paint(Color.Hex(0x8A5A3C)) : Group()
        );

    /// <summary>
    /// Repeats every three: 0 gives rubber, 1 ivory, 2 brown, and 4 is ivory again.
    /// </summary>
    public static Color Hat(int i) =>
        i % 3 == 0 ? Paints.Rubber
        : i % 3 == 1 ? Paints.Ivory
        : Color.Hex(0x8A5A3C);
}
