using Ferrovane.Content.Vehicles.Rail;
using MainMapLevels;
using Tovra;

namespace Ferrovane.Content.Shop;

/// <summary>"ShopTrains": the yard with its carousel of trains, the wallet, the buy, and the star award.</summary>
public static class ShopScene
{
    public const string Name = nameof(Scenes.ShopTrains);

    public static void Build() => Build(RollingStockTemplates.TrainsFolder);

    /// <summary>The same shop, selling the trains of another folder.</summary>
    internal static void Build(string trainsFolder)
    {
        var (before, centre, after) = ShopStage.Build();
        new SceneObject("Swiper").Add<Swiper>();
        var shop = new SceneObject("Shop").Add(
            new ShopTrains
            {
                srcFolder = trainsFolder,
                trBefore_invert = before,
                trCenter_invert = centre,
                trAfter_invert = after,
            }
        );
        ShopScreen.Build(shop);
    }
}
