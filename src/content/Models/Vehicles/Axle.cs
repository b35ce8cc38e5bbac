using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A pair of road wheels: where their hubs stand at rest, and how big the wheels are.</summary>
/// <param name="Track">From the middle of one wheel to the middle of the other.</param>
public sealed record Axle(double Z, double Track, double Radius, double Width)
{
    public Color Hub { get; init; } = Paints.Steel;

    public Vector3 Left => Point(-Track / 2, Radius, Z);
    public Vector3 Right => Point(Track / 2, Radius, Z);

    public Shape Wheel() => RoadWheel.Build(Radius, Width, Hub);
}
