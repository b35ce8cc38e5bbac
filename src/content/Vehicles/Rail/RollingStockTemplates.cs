using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>The locomotives under "TrainsPrefabs/" and the wagons under "VagonsPrefabs/".</summary>
public static class RollingStockTemplates
{
    public const string TrainsFolder = "TrainsPrefabs";
    public const string WagonsFolder = "VagonsPrefabs";

    private static readonly Vagon.VagonType[] Goods = [Vagon.VagonType.StandartGruzovoyVagon];

    internal static IReadOnlyList<TrainListing> Trains { get; } =
    [
        new("TankEngine", () => TankEngine.Build(Color.Hex(0x2E9E5B), Paints.Red))
        {
            Id = 1,
            Price = 0,
            IsUnlockedByDefault = true,
            Probability = 0.8f,
            HasStar = true,
            Pulls = Goods,
            Length = 3,
        },
        new("TenderEngine", () => TenderEngine.Build(Color.Hex(0x8E2430), Paints.Red))
        {
            Id = 2,
            Price = 40,
            Probability = 0.6f,
            Pulls = Goods,
            Length = 4,
        },
        new("Streamliner", () => Streamliner.Build(Paints.Blue, Paints.Ivory))
        {
            Id = 3,
            Price = 120,
            Probability = 0.4f,
            Tier = ShopItemParams.TypePrice.Premium,
            HasStar = true,
            Pulls = Goods,
            Length = 5,
        },
    ];

    public static void Register()
    {
        foreach (var listing in Trains)
            Resources.Add($"{TrainsFolder}/{listing.Name}", () => TrainTemplate.For(listing));
    }
}
