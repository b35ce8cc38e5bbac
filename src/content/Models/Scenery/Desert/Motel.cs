/*
 * Lays out a motel from constants for the room count and sizes, with the row of rooms centred on x
 * = 0. Build derives the walls, roof, posts and office position from those constants, while the
 * pool and parasols keep fixed x positions. No randomness is involved, so one palette gives one
 * result.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A roadside motel, about 18 by 6 m: a row of rooms with bright doors under a flat roof, a glazed office at the
/// end and a pool in front, which faces z.
/// </summary>
public sealed class Motel(Palette palette)
{
    /// <summary>
    /// Changing this lengthens the walls, roof and row of posts and moves the office; the ground
    /// slab's sideways offset of 1.4 is fixed.
    /// </summary>
    private const int Rooms = 6;
    private const double RoomWidth = 2.6;
    private const double Height = 3;
    private const double Depth = 5;
    private static readonly Color Walls = Color.Hex(0xF6D5BE);
    /// <summary>
    /// Used in turn by room index, so six rooms show each colour twice.
    /// </summary>
    private static readonly Color[] Doors = [Color.Hex(0x2FB1A6), DesertPaints.Coral, Paints.Yellow];

    public Shape Build()
    {
        double length = Rooms * RoomWidth;
        // Seven posts at 2.6 m span the 15.6 m length and so stand on the room boundaries. Room
        // centres run from -6.5 to 6.5; the 2.0 matters, as whole-number division would turn 2.5
        // into 2 and shift the row by 1.3 m. The office is 4.2 wide, so its offset of 2.1 sets its
        // side against the last room.
        return Group(
            Box(length + 4.6, 0.25, Depth + 3, bevel: 0.05).At(1.4, 0, 1.2).Paint(palette.Kerb),
            Box(length, Height, Depth).Paint(Walls).Shade(0.15),
            Box(length + 0.6, 0.35, Depth + 2.4, bevel: 0.08).At(0, Height, 1.1).Paint(Paints.Ivory),
            Box(length + 0.6, 0.2, 0.1).At(0, Height + 0.08, Depth / 2 + 2.35).Paint(DesertPaints.Neon),
            Box(0.18, Height, 0.18).Row(Rooms + 1, x: RoomWidth).At(z: Depth / 2 + 2.1).Paint(Paints.Ivory),
            Many(Rooms, i =>
                Room(Doors[i % Doors.Length]).At((i - (Rooms - 1) / 2.0) * RoomWidth, 0, Depth / 2)
            ),
            Office().At(length / 2 + 2.1, 0, 0.3),
            Pool().At(-2, 0.05, Depth / 2 + 6),
            Group(Parasol(Paints.Red), Parasol(DesertPaints.Coral).At(7.2)).At(-5.8, 0, Depth / 2 + 6.2)
        );
    }

    private static Shape Room(Color door) =>
        Group(
            Box(0.95, 2.1, 0.1).At(-0.5).Paint(door),
            Box(0.9, 0.8, 0.12).At(0.6, 1.1).Glazed(),
            Box(0.2, 0.2, 0.12).At(-0.5, 2.35).Paint(Paints.Lamplight).In(Finishes.Lamp)
        );

    /// <summary>
    /// The door's centre is 0.02 further out and it is 0.02 deeper than the glass, so it shows in
    /// front of the pane it overlaps.
    /// </summary>
    private static Shape Office() =>
        Group(
            Box(4.2, Height + 0.9, Depth + 0.6).Paint(Walls.Darker(0.05f)).Shade(0.15),
            Box(4.5, 0.4, Depth + 1.2, bevel: 0.1).At(y: Height + 0.9).Paint(DesertPaints.Neon),
            Box(3.4, 2, 0.14).At(0, 0.6, (Depth + 0.6) / 2).Glazed(),
            Box(1, 2.2, 0.16).At(0.8, 0, (Depth + 0.6) / 2 + 0.02).Paint(Paints.Ivory)
        );

    /// <summary>
    /// The water is 0.01 higher than the ivory block and 0.4 narrower on each side, which is what
    /// makes it visible inside a rim.
    /// </summary>
    private Shape Pool() =>
        Group(
            Box(8.2, 0.25, 4.2, bevel: 0.1).Paint(Paints.Ivory),
            Box(7.4, 0.26, 3.4).Paint(DesertPaints.Pool, palette.Shallows).In(Finishes.Water)
        );

    private static Shape Parasol(Color cloth) =>
        Group(
            Cylinder(0.05, 2.4, sides: 4).Paint(Paints.Ivory),
            Lathe([(1.3, 0), (0, 0.5)], sides: 8).At(y: 2.2).Paint(cloth).Shade(0.1)
        );
}
