using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Vehicles.Road;

namespace Ferrovane.Tools.Bench;

/// <summary>
/// Four times the cars through the level's own generators: the pool holds the fleet four times over, and each
/// cycle of the endless set places four times as many cars on average. Holds for the levels opened after it.
/// </summary>
internal static class FourfoldCars
{
    private const int Times = 4;

    public static void Apply(int level)
    {
        string folder = RoadVehicleTemplates.Folder + "/";
        var fleet = Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).ToList();
        // After the whole fleet in the pool's order, so that the first free cars are as mixed as before.
        for (int copy = 2; copy <= Times; copy++)
        {
            foreach (string path in fleet)
                Resources.Add($"{folder}x{copy}/{path[folder.Length..]}", () =>
                    Resources.Get<Template>(path)
                );
        }

        // Counts are drawn from min up to but excluding max.
        var set = LevelSets.Get(level, "Enf").levelSettings;
        set.startPlayCarCount *= Times;
        set.randomCarCountMin *= Times;
        set.randomCarCountMax = (set.randomCarCountMax - 1) * Times + 1;
    }
}
