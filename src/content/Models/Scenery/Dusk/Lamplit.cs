using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Dusk;

/// <summary>Evening for what was built by day: lamps lit behind most panes, and pools of light under the lamps.</summary>
public static class Lamplit
{
    // Only ever brightens what it lies on, so the pool takes the colour of the paving or the grass beneath.
    private static readonly Material Spill = new()
    {
        Name = "LampSpill",
        Blending = Blending.Additive,
        Glow = 1,
    };

    /// <summary>Lights about that share of the shape's panes, each a little warmer or paler than the next.</summary>
    public static Shape LitWindows(this Shape shape, RandomStream random, double share = 0.75) =>
        shape.MapPieces(piece =>
            piece.Material == Finishes.Glass && random.Fraction() < share ? Lit(piece, random) : piece
        );

    /// <summary>A round pool of light on the ground about the origin, brightest in the middle.</summary>
    public static Shape Pool(double radius) =>
        Group(
                Cylinder(radius, 0.02, sides: 14).Paint(Color.Hex(0x2A1C0A)),
                Cylinder(radius * 0.6, 0.02, sides: 12).At(y: 0.01).Paint(Color.Hex(0x261A0A)),
                Cylinder(radius * 0.3, 0.02, sides: 10).At(y: 0.02).Paint(Color.Hex(0x22180A))
            )
            .In(Spill);

    private static Piece Lit(Piece pane, RandomStream random)
    {
        var glow = Color.Blend(DuskColours.LitWindow, DuskColours.Bulb, random.Fraction());
        return new(
            Array.ConvertAll(pane.Resolve(), face => face.Map(point => point with { Color = glow })),
            Matrix4x4.Identity,
            Color.White,
            Finishes.Lamp
        );
    }
}
