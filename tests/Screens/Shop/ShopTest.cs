using Ferrovane.Content.Shop;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Desktop;

namespace Ferrovane.Tests.Shop;

/// <summary>The shipped shop scene, headless, with a wallet and bought trains of the test's choosing.</summary>
public abstract class ShopTest : GameTest
{
    protected static ShopTrains Shop => Stage.All<ShopTrains>().Single();

    protected static ShopItemParams Shown => Shop.Shown!;

    protected static int Wallet => Preferences.GetInt(StarWallet.Key);

    protected static bool IsShowing(Component? part) => part.Exists() && part.Object.IsActiveInScene;

    protected static bool IsShowing(SceneObject? part) => part.Exists() && part.IsActiveInScene;

    /// <param name="bought">The shop identifiers of trains bought before.</param>
    /// <param name="selling">Names of shipped trains, to sell only those.</param>
    /// <param name="onDisk">Keeps the preferences in the data folder, as the program does.</param>
    protected void OpenShop(
        int wallet = 0,
        int[]? bought = null,
        string[]? selling = null,
        bool onDisk = false
    )
    {
        PrepareGame();
        if (onDisk)
            Preferences.Attach(TempFolder);
        Preferences.SetInt(StarWallet.Key, wallet);
        foreach (int id in bought ?? [])
            Preferences.SetInt("LEVELBUY" + id, 1);
        string scene = ShopScene.Name;
        if (selling is not null)
        {
            scene = "SomeTrains";
            foreach (string name in selling)
                Resources.Add($"{scene}/{name}", () =>
                    Resources.Get<Template>($"{RollingStockTemplates.TrainsFolder}/{name}")
                );
            SceneCatalogue.Add(scene, () => ShopScene.Build(scene));
        }
        GameSetup.Start(scene);
        RunSeconds(0.5f);
    }

    protected string SavedPreferences => File.ReadAllText(Path.Combine(TempFolder, "preferences.json"));

    /// <summary>Lets the copies glide to where they are going.</summary>
    protected static void Settle() => RunSeconds(4);
}
