using Ferrovane.Content.Vehicles.Road;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// A quarter of the cars that a level has on the move, through its own generator: the pool that the generator
/// takes from is cut to that many cars, the first of the fleet. Holds for the levels opened after it.
/// </summary>
/// <remarks>
/// Four times the busiest level's cars do not fit on its roads, which are full at about thirty, and making its
/// generator slower does not help: the queues that it then no longer builds held most of its cars. So the cost of
/// four times the cars is that of the level as it is over that of the level with a quarter of its cars.
/// </remarks>
internal static class QuarterCars
{
    public static void Apply(double carsOnTheMove)
    {
        string folder = RoadVehicleTemplates.Folder + "/";
        int kept = Math.Max(1, (int)Math.Round(carsOnTheMove / 4));
        foreach (
            string path in Resources
                .Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Skip(kept)
                .ToList()
        )
            Resources.Remove(path);
    }
}
