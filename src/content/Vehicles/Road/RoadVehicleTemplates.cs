namespace Ferrovane.Content.Vehicles.Road;

/// <summary>The road cars under "CarsPrefabs/", one pooled car for each template.</summary>
public static class RoadVehicleTemplates
{
    public static void Register() { }
}
