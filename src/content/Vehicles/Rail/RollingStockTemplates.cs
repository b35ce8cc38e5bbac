/*
 * Lists locomotives and wagons as data and offers each to Resources under a path made of folder
 * and name. Register walks both tables and adds factories, not finished models: a train's model
 * function runs inside TrainTemplate, behind a Lazy, when a template first builds an object. The
 * listing's values then travel into the train's components, the shop ones to ShopItemParams, the
 * star and the wagon types to TrainController.
 */
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>The locomotives under "TrainsPrefabs/" and the wagons under "VagonsPrefabs/".</summary>
public static class RollingStockTemplates
{
    public const string TrainsFolder = "TrainsPrefabs";
    public const string WagonsFolder = "VagonsPrefabs";

    private static readonly Vagon.VagonType[] Passengers = [Vagon.VagonType.SpecialVagon];
    private static readonly Vagon.VagonType[] Goods = [Vagon.VagonType.StandartGruzovoyVagon];
    /// <summary>
    /// Static initialisers run from top to bottom, so this array must stand below the two that it
    /// joins, and all three above Trains, which would otherwise read them as null.
    /// </summary>
    private static readonly Vagon.VagonType[] Both = [.. Passengers, .. Goods];

    // A train bought with stars takes any pool slot that it comes first for, so that it is seen soon and often.
    internal static IReadOnlyList<TrainListing> Trains { get; } =
    [
        new("TankEngine", () => TankEngine.Build(Color.Hex(0x2E9E5B), Paints.Red))
        {
            // The Id goes into ShopItemParams and must differ from that of every other train.
            // HasStar only reaches the controller as a flag; TrainTemplate adds the star object to
            // a train whatever it says.
            Id = 1,
            Price = 0,
            IsUnlockedByDefault = true,
            Probability = 0.5f,
            HasStar = true,
            Pulls = Goods,
            Length = 3,
        },
        new("TenderEngine", () => TenderEngine.Build(Color.Hex(0x8E2430), Paints.Red))
        {
            // Length turns into slots in the template: the 4 below gives TrainVagonPos (1) to (4),
            // all created at the rear end of the engine.
            Id = 2,
            Price = 40,
            Probability = 1,
            Pulls = Goods,
            Length = 4,
        },
        new("Streamliner", () => Streamliner.Build(Paints.Blue, Paints.Ivory))
        {
            Id = 3,
            Price = 120,
            Probability = 1,
            Tier = ShopItemParams.TypePrice.Premium,
            HasStar = true,
            Pulls = Goods,
            Length = 5,
        },
        new("Shunter", () => Shunter.Locomotive(Paints.Blue))
        {
            Id = 4,
            Price = 0,
            IsUnlockedByDefault = true,
            Probability = 0.4f,
            Pulls = Goods,
            Length = 2,
        },
        new("HoodDiesel", () => HoodDiesel.Build(Color.Hex(0xF47B20), Paints.Ivory))
        {
            Id = 5,
            Price = 0,
            IsUnlockedByDefault = true,
            Probability = 0.6f,
            Pulls = Goods,
            Length = 4,
        },
        new("CabDiesel", () => CabDiesel.Build(Paints.Red, Color.Hex(0x9AA3AE)))
        {
            // TrainTemplate copies Pulls into a new list, so trains that share this array do not
            // share the list that their controllers hold.
            Id = 6,
            Price = 60,
            Probability = 1,
            Pulls = Both,
            Length = 4,
        },
        new("NoseDiesel", () => NoseDiesel.Build(Color.Hex(0xC9D0D9), Paints.Red, Paints.Yellow))
        {
            Id = 7,
            Price = 80,
            Probability = 1,
            Pulls = Both,
            Length = 5,
        },
        new("BoxElectric", () => BoxElectric.Build(Color.Hex(0x2E9E5B), Paints.Ivory))
        {
            Id = 8,
            Price = 100,
            Probability = 1,
            Pulls = Both,
            Length = 5,
        },
        new("Crocodile", () => Crocodile.Build(Color.Hex(0x8A5A3C), Paints.Yellow))
        {
            Id = 9,
            Price = 150,
            Probability = 1,
            Tier = ShopItemParams.TypePrice.Premium,
            HasStar = true,
            Pulls = Goods,
            Length = 5,
        },
        new("HighSpeed", () => HighSpeed.Build(Paints.Ivory, Paints.Red))
        {
            Id = 10,
            Price = 250,
            Probability = 1,
            Tier = ShopItemParams.TypePrice.Premium,
            HasStar = true,
            Pulls = Passengers,
            Length = 5,
        },
    ];

    /// <summary>
    /// The wagons use the same two types that the Pulls arrays hold. A wagon of a third type would
    /// be in no train's Pulls until one of those arrays named it.
    /// </summary>
    internal static IReadOnlyList<WagonListing> Wagons { get; } =
    [
        new("LogWagon", Vagon.VagonType.StandartGruzovoyVagon, () => OpenWagons.Logs(Color.Hex(0x8A5A3C))),
        new("CoalWagon", Vagon.VagonType.StandartGruzovoyVagon, () => OpenWagons.Coal(Color.Hex(0x5B6B7D))),
        new("CattleWagon", Vagon.VagonType.StandartGruzovoyVagon, () => OpenWagons.Cattle(Paints.Red)),
        new("BoxVan", Vagon.VagonType.StandartGruzovoyVagon, () => Vans.BoxVan(Color.Hex(0xB5432E))),
        new("Hopper", Vagon.VagonType.StandartGruzovoyVagon, () => Vans.Hopper(Paints.Yellow)),
        new("TankWagon", Vagon.VagonType.StandartGruzovoyVagon, () =>
            Vans.Tank(Color.Hex(0xD3D9E0), Paints.Red)
        ),
        new("ContainerWagon", Vagon.VagonType.StandartGruzovoyVagon, ContainerWagon.Build),
        new("GreenCoach", Vagon.VagonType.SpecialVagon, () =>
            Coaches.Closed(Color.Hex(0x2E9E5B), Paints.Ivory)
        ),
        new("RedCoach", Vagon.VagonType.SpecialVagon, () => Coaches.Closed(Paints.Red, Paints.Ivory)),
        new("ExpressCoach", Vagon.VagonType.SpecialVagon, () => Coaches.Closed(Paints.Ivory, Paints.Red)),
        new("OpenCoach", Vagon.VagonType.SpecialVagon, () => Coaches.Open(Paints.Blue)),
    ];

    /// <summary>
    /// The name is half of the path, as in "TrainsPrefabs/TankEngine", so renaming a listing or a
    /// folder moves its template, and whatever holds the old path must follow.
    /// </summary>
    public static void Register()
    {
        // The loop variable is new on each pass, so each factory keeps its own listing even when
        // it is called after the loop has ended.
        foreach (var listing in Wagons)
            Resources.Add($"{WagonsFolder}/{listing.Name}", () => WagonTemplate.For(listing));
        foreach (var listing in Trains)
            Resources.Add($"{TrainsFolder}/{listing.Name}", () => TrainTemplate.For(listing));
    }
}
