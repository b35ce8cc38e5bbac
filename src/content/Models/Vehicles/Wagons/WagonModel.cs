using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Models;

/// <summary>
/// A wagon with its origin on top of the rails at its front buffers, reaching back along -z. Cargo comes in
/// variants, of which the wagon shows one at a time.
/// </summary>
public sealed record WagonModel
{
    public required Shape Body { get; init; }

    /// <summary>From the front buffers to the rear ones.</summary>
    public required double Length { get; init; }
    public required double Width { get; init; }
    public required double Height { get; init; }
    public required double WheelRadius { get; init; }

    /// <summary>Along z, all behind the origin.</summary>
    public required IReadOnlyList<double> Axles { get; init; }

    public IReadOnlyList<Shape> Cargo { get; init; } = [];
}
