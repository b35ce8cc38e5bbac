using Ferrovane.Content.Level.Crossing;

namespace Ferrovane.Content.Level.Building;

/// <summary>The barriers on every approach to every crossing, with their gates and hints.</summary>
internal static class CrossingObjects
{
    /// <summary>Taller than any car, so that a car under the arm always holds it open.</summary>
    private const float GateHeight = 3;

    /// <returns>The barriers, in the order of the routes that they stand on.</returns>
    public static List<Barrier> Build(LevelSource source)
    {
        List<Barrier> barriers = [];
        foreach (var crossing in source.Layout.Crossings)
        foreach (var layout in crossing.Barriers)
        {
            var barrier = CrossingKit.Barrier(layout.Post, layout.ArmDirection, layout.Reach);
            var size = new Vector3(layout.Reach - 0.2f, GateHeight, layout.GateLength);
            Triggers.Box("Gate", layout.Gate, size, barrier.Object).Add<BarrierGate>();
            CrossingKit.Hint(barrier, layout.Hint);
            barriers.Add(barrier);
        }
        return barriers;
    }
}
