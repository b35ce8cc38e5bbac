using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Models;

/// <summary>A road vehicle's looks: a body that faces along z with its origin on the ground, and its axles.</summary>
/// <param name="Body">Everything but the wheels, in a paint; vehicles with a livery of their own ignore it.</param>
/// <param name="Axles">From the front: the steering axle first, the driven one second, any more after it.</param>
public sealed record RoadVehicleModel(string Kind, Func<Color, Shape> Body, IReadOnlyList<Axle> Axles);
