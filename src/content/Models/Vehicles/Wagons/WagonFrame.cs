/*
 * Turns a wagon's length, deck height and wheel radius into its axle positions and underframe, and
 * packs these with a body into a WagonModel. Positions are negative z, measured back from the
 * front buffers. Build draws around z = 0 and shifts by Middle only at the end, while Axles
 * includes Middle from the start.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>The underframe that every wagon stands on: a deck on two bogies, or on two axles when it is short.</summary>
public sealed record WagonFrame(double Length, double Deck = 1.3, double WheelRadius = 0.45)
{
    private const double BufferReach = 0.45;

    /// <summary>The deck's ends, inside the buffers.</summary>
    public double Front => -BufferReach;
    public double Back => -Length + BufferReach;
    public double Middle => -Length / 2;
    public double DeckLength => Length - 2 * BufferReach;
    /// <summary>
    /// A length of exactly 8 still gets two axles.
    /// </summary>
    private bool HasBogies => Length > 8;
    private double Pivot => DeckLength / 2 - 1.6;

    /// <summary>
    /// Listed front to back. Length 10 gives -1.15, -2.95, -7.05 and -8.85. The 0.9 is half the 1.8
    /// passed to BogieFrame, and the 1.5 recurs in Build, so change each pair together.
    /// </summary>
    public IReadOnlyList<double> Axles =>
        HasBogies
            ? [Middle + Pivot + 0.9, Middle + Pivot - 0.9, Middle - Pivot + 0.9, Middle - Pivot - 0.9]
            : [Middle + DeckLength / 2 - 1.5, Middle - DeckLength / 2 + 1.5];

    public Shape Build(Color beam)
    {
        var running = HasBogies
            ? RailParts.BogieFrame(WheelRadius, 1.8, Paints.Rubber).At(z: Pivot).MirrorZ()
            : Group(
                    Box(0.2, 0.36, 0.4, bevel: 0.05).At(RailParts.WheelX + 0.2, WheelRadius - 0.18).MirrorX(),
                    Box(0.1, 0.12, 2.0).At(RailParts.WheelX + 0.2, WheelRadius + 0.18).MirrorX()
                )
                .At(z: DeckLength / 2 - 1.5)
                .MirrorZ()
                .Paint(Paints.Rubber);
        return Group(
                Box(2.6, 0.32, DeckLength).At(y: Deck - 0.32).Paint(Paints.Rubber),
                Box(1.0, 0.35, DeckLength - 1).At(y: Deck - 0.6).Paint(Paints.Iron),
                running,
                RailParts.BufferBeam(DeckLength / 2, 2.6, Deck, beam),
                RailParts.BufferBeam(-DeckLength / 2, 2.6, Deck, beam)
            )
            .At(z: Middle);
    }

    /// <summary>
    /// Body and cargo must already be in wagon coordinates. Without cargo arguments the list is
    /// empty.
    /// </summary>
    public WagonModel With(Shape body, double width, double height, params IReadOnlyList<Shape> cargo) =>
        new()
        {
            Body = body,
            Length = Length,
            Width = width,
            Height = height,
            WheelRadius = WheelRadius,
            Axles = Axles,
            Cargo = cargo,
        };
}
