using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Models;

/// <summary>
/// A locomotive in the parts that its template moves apart: the still body, the wheels that turn and, on a steam
/// engine, the rods. It faces along z with its origin on top of the rails, between the rails.
/// </summary>
public sealed record LocomotiveModel
{
    /// <summary>Everything that does not move.</summary>
    public required Shape Body { get; init; }

    /// <summary>The right-hand wheel of the two axles that turn by name; the left-hand one is its mirror image.</summary>
    public required Shape DrivenWheel { get; init; }

    public required double WheelRadius { get; init; }

    /// <summary>Along z: the front axle and the one behind it. On a steam engine the main rod drives the first.</summary>
    public required double FirstAxle { get; init; }
    public required double SecondAxle { get; init; }

    /// <summary>Further whole axles that turn with the others, about their middles, which stand a radius above the rails.</summary>
    public IReadOnlyList<(Shape Axle, Vector3 At)> OtherAxles { get; init; } = [];

    /// <summary>Only for steam engines.</summary>
    public SteamRods? Rods { get; init; }

    /// <summary>The top of the chimney, where the smoke comes out.</summary>
    public Vector3? Chimney { get; init; }

    /// <summary>Along z: the faces of the front and rear buffers.</summary>
    public required double Front { get; init; }
    public required double Rear { get; init; }
    public required double Width { get; init; }
    public required double Height { get; init; }

    /// <summary>Where the bonus star floats, above the cab.</summary>
    public required Vector3 StarAt { get; init; }
}
