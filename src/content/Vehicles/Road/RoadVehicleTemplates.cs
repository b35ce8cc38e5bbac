using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Road;

/// <summary>The road cars under "CarsPrefabs/", one pooled car for each template.</summary>
public static class RoadVehicleTemplates
{
    public const string Folder = "CarsPrefabs";

    /// <summary>
    /// In the pool's order. The level takes the first free car of the pool, so the order decides what the player
    /// sees: the kinds are mixed all the way down, with the big and the rare ones spread among the cars.
    /// </summary>
    private static readonly (CarKind Kind, string Paint, Color Color)[] Fleet =
    [
        (CarKind.Hatchback, nameof(CarPaints.Cherry), CarPaints.Cherry),
        (CarKind.Saloon, nameof(CarPaints.Sky), CarPaints.Sky),
        (CarKind.Van, nameof(CarPaints.Snow), CarPaints.Snow),
        (CarKind.Pickup, nameof(CarPaints.Tangerine), CarPaints.Tangerine),
        (CarKind.Taxi, "", CarPaints.TaxiYellow),
        (CarKind.Hatchback, nameof(CarPaints.Lime), CarPaints.Lime),
        (CarKind.Lorry, nameof(CarPaints.Royal), CarPaints.Royal),
        (CarKind.Saloon, nameof(CarPaints.Violet), CarPaints.Violet),
        (CarKind.Tractor, nameof(CarPaints.Forest), CarPaints.Forest),
        (CarKind.Hatchback, nameof(CarPaints.Sunflower), CarPaints.Sunflower),
        (CarKind.Bus, "", CarPaints.BusTeal),
        (CarKind.Pickup, nameof(CarPaints.Mint), CarPaints.Mint),
        (CarKind.Saloon, nameof(CarPaints.Cherry), CarPaints.Cherry),
        (CarKind.Tanker, nameof(CarPaints.Tangerine), CarPaints.Tangerine),
        (CarKind.Van, nameof(CarPaints.Sunflower), CarPaints.Sunflower),
        (CarKind.Hatchback, nameof(CarPaints.Bubblegum), CarPaints.Bubblegum),
        (CarKind.FireEngine, "", CarPaints.FireRed),
        (CarKind.Saloon, nameof(CarPaints.Graphite), CarPaints.Graphite),
        (CarKind.Lorry, nameof(CarPaints.Cherry), CarPaints.Cherry),
        (CarKind.Pickup, nameof(CarPaints.Royal), CarPaints.Royal),
        (CarKind.Hatchback, nameof(CarPaints.Mint), CarPaints.Mint),
        (CarKind.Tractor, nameof(CarPaints.Cherry), CarPaints.Cherry),
        (CarKind.Van, nameof(CarPaints.Sky), CarPaints.Sky),
        (CarKind.Saloon, nameof(CarPaints.Lime), CarPaints.Lime),
        (CarKind.Tanker, nameof(CarPaints.Royal), CarPaints.Royal),
        (CarKind.Hatchback, nameof(CarPaints.Violet), CarPaints.Violet),
        (CarKind.Lorry, nameof(CarPaints.Forest), CarPaints.Forest),
        (CarKind.Pickup, nameof(CarPaints.Snow), CarPaints.Snow),
        (CarKind.Van, nameof(CarPaints.Bubblegum), CarPaints.Bubblegum),
        (CarKind.Tractor, nameof(CarPaints.Sky), CarPaints.Sky),
        (CarKind.Saloon, nameof(CarPaints.Tangerine), CarPaints.Tangerine),
        (CarKind.Tanker, nameof(CarPaints.Cherry), CarPaints.Cherry),
    ];

    public static void Register()
    {
        for (int i = 0; i < Fleet.Length; i++)
        {
            var (kind, paint, color) = Fleet[i];
            // Numbered, since the folder's order is the pool's.
            string name = $"{i + 1:00}-{kind.Model.Kind}{(paint == "" ? "" : "-")}{paint}";
            var car = new CarTemplate(kind, color);
            Resources.Add($"{Folder}/{name}", () => new Template(name, car.Build));
        }
    }
}
