namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>The locomotives under "TrainsPrefabs/" and the wagons under "VagonsPrefabs/".</summary>
public static class RollingStockTemplates
{
    public static void Register() { }
}
