using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>One locomotive under "TrainsPrefabs/": its looks, what it pulls and what it is in the shop.</summary>
internal sealed record TrainListing(string Name, Func<LocomotiveModel> Model)
{
    /// <summary>The train's shop identifier, unique among the trains.</summary>
    public required int Id { get; init; }

    /// <summary>Stars needed in the shop.</summary>
    public required int Price { get; init; }
    public bool IsUnlockedByDefault { get; init; }

    /// <summary>How likely it fills a place in a level's train pool, 0..1.</summary>
    public required float Probability { get; init; }
    public ShopItemParams.TypePrice Tier { get; init; }
    public bool HasStar { get; init; }
    public required IReadOnlyList<Vagon.VagonType> Pulls { get; init; }

    /// <summary>The most wagons it pulls.</summary>
    public required int Length { get; init; }
}
