using Ferrovane.Content.Shop;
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
    protected void OpenShop(int wallet = 0, int[]? bought = null, Action? before = null)
    {
        PrepareGame();
        Preferences.SetInt(StarWallet.Key, wallet);
        foreach (int id in bought ?? [])
            Preferences.SetInt("LEVELBUY" + id, 1);
        before?.Invoke();
        GameSetup.Start(ShopScene.Name);
        RunSeconds(0.5f);
    }

    /// <summary>Lets the copies glide to where they are going.</summary>
    protected static void Settle() => RunSeconds(4);
}
