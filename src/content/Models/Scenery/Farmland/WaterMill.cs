/*
 * Builds a mill house with its water race, and apart from it the wheel, so that the wheel can turn
 * while the house stays still. The two meet only at the axle point: the house runs its iron shaft
 * there and centres the race beneath, while the wheel is modelled about its own origin and has to
 * be placed there. The walls alone draw random numbers, for the shades of their stones.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A stone water mill about 7 by 5 metres under a tiled roof, its door towards z and its race along +x. The
/// wheel is a model of its own, to be turned about x at <see cref="Axle"/>.
/// </summary>
public sealed class WaterMill(Palette palette, RandomStream random)
{
    /// <summary>
    /// At 2.1 above the ground this is lower than the wheel's radius of 2.5, so the rims reach 0.4
    /// below ground level, through the water.
    /// </summary>
    public static readonly Vector3 Axle = new(4.35f, 2.1f, -0.2f);

    private const double Width = 6.4;
    private const double Depth = 5;
    private const double Eaves = 3.6;
    private const double WheelRadius = 2.5;

    public Shape House() =>
        Group(
            Box(Width + 0.3, 0.5, Depth + 0.3, bevel: 0.06).Paint(palette.Stone.Darker(0.1f)),
            Walls(),
            Roof(),
            Door().At(-1.2, 0, Depth / 2),
            Window().At(1.4, 1.3, Depth / 2),
            Window().At(0, 4.3, Depth / 2 - 0.02).Scale(0.8),
            Window().Turn(y: 90).At(Width / 2, 2.2, 0.9),
            Race(),
            Box(0.3, 0.3, 0.3).At(Width / 2 + 0.1, (float)Axle.Y - 0.15, Axle.Z).Paint(Paints.Iron),
            Rod(new((float)Width / 2 - 0.2f, Axle.Y, Axle.Z), Axle with { X = Axle.X + 0.7f }, 0.16, sides: 8)
                .Paint(Paints.Iron)
        );

    /// <summary>Paddles between two rims, in the axle's own space, turning about x.</summary>
    public Shape Wheel()
    {
        var wood = palette.Timber.Darker(0.3f);
        var rim = Lathe(
                [
                    (WheelRadius - 0.25, -0.06),
                    (WheelRadius, -0.06),
                    (WheelRadius, 0.06),
                    (WheelRadius - 0.25, 0.06),
                ],
                sides: 16
            )
            .Turn(z: 90);
        var spoke = Box(0.12, WheelRadius - 0.2, 0.14).At(y: 0.15);
        // Moved out first and turned second, so the 8 degrees swing the paddle round the axle and
        // set the paddles off from the spokes.
        var paddle = Box(1.2, 0.7, 0.08).At(0, WheelRadius - 0.35, 0).Turn(x: 8);
        return Group(
            rim.At(x: -0.55).Paint(wood),
            rim.At(x: 0.55).Paint(wood),
            Many(8, i => spoke.At(x: -0.55).Turn(x: 45 * i)).Paint(wood.Lighter(0.1f)),
            Many(8, i => spoke.At(x: 0.55).Turn(x: 45 * i)).Paint(wood.Lighter(0.1f)),
            Many(16, i => paddle.Turn(x: 22.5 * i)).Paint(palette.Timber),
            Cylinder(0.32, 1.4, sides: 8).Turn(z: 90).At(x: 0.7).Paint(Paints.Iron)
        );
    }

    private Shape Walls()
    {
        var stone = palette.Stone.Lighter(0.05f);
        var block = Box(0.9, 0.45, 0.1, bevel: 0.03);
        // Blocks climb 0.2 at a time while x steps through six places, using integer division: i =
        // 5 gives 0.7 + 1.9 = 2.6 at a height of 1.6. They stand just proud of the front wall.
        var courses = Many(14, i =>
            block
                .Paint(stone.Darker(random.Between(0, 0.12f)))
                .At((i % 2 - 0.5) * 1.4 + (i / 2 % 3 - 1) * 1.9, 0.6 + i * 0.2, Depth / 2 + 0.01)
        );
        return Group(
            Box(Width, Eaves, Depth).At(y: 0.3).Paint(stone).Shade(0.15),
            courses,
            Box(Width + 0.1, 0.2, Depth + 0.1).At(y: Eaves - 0.1).Paint(palette.Timber.Darker(0.2f))
        );
    }

    private Shape Roof()
    {
        const double Pitch = 42;
        double half = Depth / 2 + 0.45;
        double rise = half * Math.Tan(double.DegreesToRadians(Pitch));
        double ridge = Eaves + 0.2 + rise;
        // Shares the roof's rise but not its overhang, so its sides fall more steeply than the
        // slabs and stay beneath them.
        var gable = ExtrudeSide([(-Depth / 2, 0), (Depth / 2, 0), (0, rise)], Width)
            .At(y: Eaves + 0.2)
            .Paint(palette.Wall)
            .Shade(0.1);
        // The slab is pushed out along z before it is turned, so that it pivots at the ridge and
        // not about its own middle. The extra 0.1 of length carries it 0.05 past the ridge, where
        // it overlaps its mirrored twin.
        var slope = Box(Width + 0.7, 0.22, half / Math.Cos(double.DegreesToRadians(Pitch)) + 0.1, bevel: 0.05)
            .At(z: half / Math.Cos(double.DegreesToRadians(Pitch)) / 2)
            .Turn(x: Pitch)
            .At(y: ridge - 0.05)
            .Paint(palette.Roof.Darker(0.2f));
        return Group(
            gable,
            slope.MirrorZ(),
            Box(Width + 0.8, 0.26, 0.4, bevel: 0.08).At(y: ridge).Paint(palette.Roof.Darker(0.4f)),
            Box(0.8, 1.4, 0.8).At(-1.8, ridge - 0.6, -0.8).Paint(palette.Stone.Darker(0.2f))
        );
    }

    /// <summary>The race that the wheel dips into, with low walls either side.</summary>
    private Shape Race()
    {
        // Follows the axle, so moving that moves the race too. The low walls leave 0.925 clear on
        // either side of the centre, against 0.6 for half a paddle.
        var (x, length) = ((double)Axle.X, 9.0);
        return Group(
            Box(1.8, 0.08, length).At(x, 0.02, Axle.Z).Paint(palette.Water).In(Finishes.Water),
            Box(0.35, 0.5, length, bevel: 0.05).At(x - 1.1, 0, Axle.Z).Paint(palette.Stone),
            Box(0.35, 0.5, length, bevel: 0.05).At(x + 1.1, 0, Axle.Z).Paint(palette.Stone)
        );
    }

    /// <summary>
    /// The door starts at 0.5, level with the top of the stone footing.
    /// </summary>
    private Shape Door() =>
        Group(
            ExtrudeFront(Symmetric((0.65, 0.5), (0.65, 2.5, 0.5)), 0.18).Paint(palette.Bark),
            Box(1.7, 0.25, 0.7, bevel: 0.05).At(z: 0.3).Paint(palette.Stone)
        );

    /// <summary>
    /// The glass is deeper than the frame, so it shows in front of it, and the shutters start just
    /// outside the frame's edge.
    /// </summary>
    private Shape Window() =>
        Group(
            Box(1, 1.1, 0.12).Paint(Paints.Ivory),
            Box(0.8, 0.9, 0.16).At(y: 0.1).Glazed(),
            Box(0.34, 1.1, 0.14).At(0.68).MirrorX().Paint(palette.Shutters)
        );
}
