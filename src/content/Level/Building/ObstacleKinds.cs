using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>A kind of obstacle: its model, facing the traffic that it blocks from -z, and the solid box round it.</summary>
public sealed record ObstacleKind(Func<Palette, RandomStream, Shape> Model, Vector3 Size);

/// <summary>The obstacles that a level file may put on a lane, by the names that it gives them.</summary>
public static class ObstacleKinds
{
    public static readonly IReadOnlyDictionary<string, ObstacleKind> All = new Dictionary<
        string,
        ObstacleKind
    >
    {
        ["roadworks"] = new((palette, random) => new Roadworks(palette, random).Build(), Roadworks.Size),
        ["crates"] = new((palette, random) => new FallenCrates(palette, random).Build(), FallenCrates.Size),
    };
}
