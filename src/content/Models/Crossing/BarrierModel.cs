using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Crossing;

/// <summary>
/// A crossing barrier in three moving parts, each about its own origin: the post with its drive, the arm that
/// swings about the pivot and reaches along x, and the lamp head whose two lamps face both ways along z.
/// </summary>
public static class BarrierModel
{
    /// <summary>The height of the arm's pivot above the post's foot.</summary>
    public const float PivotHeight = 1.05f;

    /// <summary>Where the lamp head sits, above and beside the drive.</summary>
    public static readonly Vector3 LampHead = new(0, 3.05f, 0.5f);

    /// <summary>The centres of the two lamps on the lamp head, left and right along x.</summary>
    public const float LampSpacing = 0.34f;

    public const float ArmThickness = 0.32f;

    /// <summary>The lamp on the left, as a driver facing the barrier sees it: "Bulb1" for the warning lights.</summary>
    public static readonly Material LeftBulb = new()
    {
        Name = "Bulb1",
        Glow = 1,
        Color = Paints.Rubber,
    };

    public static readonly Material RightBulb = new()
    {
        Name = "Bulb3",
        Glow = 1,
        Color = Paints.Rubber,
    };

    private static readonly Color Kerb = Color.Hex(0xDAD5C8);

    public static Shape Post() =>
        Group(
            Box(1.0, 0.22, 0.95, bevel: 0.06).Paint(Kerb),
            Box(0.62, 1.05, 0.52, bevel: 0.06).At(y: 0.2).Paint(Paints.Ivory),
            Box(0.68, 0.12, 0.58, bevel: 0.04).At(y: 1.2).Paint(Paints.Red),
            Cylinder(0.09, LampHead.Y, sides: 8).At(z: LampHead.Z).Paint(Paints.Steel),
            Cylinder(0.13, 0.5, sides: 8, bevel: 0.03).At(0, 0.2, LampHead.Z).Paint(Paints.Iron),
            Crossbuck().At(0, LampHead.Y + 0.85, LampHead.Z)
        );

    /// <summary>From the pivot along x over the given length, red and white, with its counterweight behind.</summary>
    public static Shape Arm(float length)
    {
        const double Stripe = 0.75;
        int stripes = Math.Max(2, (int)Math.Round(length / Stripe));
        double step = (length - 0.25) / stripes;
        var beam = Many(stripes, i =>
            Box(step + 0.002, ArmThickness, 0.2, bevel: 0.045)
                .At(0.25 + step * (i + 0.5), -ArmThickness / 2)
                .Paint(i % 2 == 0 ? Paints.Ivory : Paints.Red)
        );
        return Group(
            beam,
            Box(0.12, ArmThickness + 0.04, 0.2, bevel: 0.03)
                .At(length - 0.02, -ArmThickness / 2 - 0.02)
                .Paint(Paints.Red),
            Cylinder(0.2, 0.7, sides: 12, bevel: 0.04).Turn(x: 90).At(z: -0.35).Paint(Paints.Iron),
            Box(0.6, 0.2, 0.14, bevel: 0.03).At(-0.2, -0.1).Paint(Paints.Iron),
            Box(0.5, 0.44, 0.36, bevel: 0.06).At(-0.7, -0.22).Paint(Paints.Rubber)
        );
    }

    /// <summary>A black board with a lamp at each end, on both faces.</summary>
    public static Shape LampBoard()
    {
        var face = Lamp(LeftBulb).At(-LampSpacing) + Lamp(RightBulb).At(LampSpacing);
        return Group(
            ExtrudeFront(Oblong(1.2, 0.56, rounding: 0.28), 0.14).At(y: -0.28).Paint(Paints.Rubber),
            ExtrudeFront(Oblong(1.3, 0.66, rounding: 0.33), 0.1).At(y: -0.33).Paint(Paints.Ivory),
            face,
            face.Turn(y: 180)
        );
    }

    private static Shape Lamp(Material bulb) =>
        Group(
            Cylinder(0.17, 0.05, sides: 14).Turn(x: -90).At(z: -0.08).In(bulb),
            ExtrudeFront(Stroke(0.04, Arc(0, 0, 0.21, 0, 180, steps: 8)), 0.16)
                .At(0, 0.02, -0.15)
                .Paint(Paints.Rubber)
        );

    private static Shape Crossbuck()
    {
        var board =
            Box(1.9, 0.3, 0.07, bevel: 0.02).At(y: -0.15).Paint(Paints.Ivory)
            + Box(1.98, 0.38, 0.05).At(y: -0.19).Paint(Paints.Red);
        return board.Turn(z: 35) + board.Turn(z: -35);
    }
}
