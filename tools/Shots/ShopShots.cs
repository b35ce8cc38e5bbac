/*
 * Lists four pictures of the shop, each made by pressing its buttons and running the clock to the
 * wanted moment. A missing button is logged as an error, so the picture is still written but the
 * shot counts as failed.
 */
using Ferrovane.Content.Shop;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tools.Shots;

/// <summary>The train shop with a train just bought, a train coming in, and each of its panels open.</summary>
internal static class ShopShots
{
    public static IEnumerable<Shot> All => [In("ShopBought", () =>
            {
                // Must come before the press, to pay for the train. ShopNoMoney presses the same
                // button without it, and each shot's process has its own data folder, so these
                // stars do not reach it.
                StarWallet.Save(500);
                Click("BuyButton");
                ManualClock.RunSeconds(1.2f);
            }), In("ShopArriving", () =>
            {
                Click("NextButton");
                ManualClock.RunSeconds(0.35f);
            }), In("ShopAward", () =>
            {
                SafetyCardShots.StartAds();
                Click("GetStarsButton");
                ManualClock.RunSeconds(0.5f);
            }), In("ShopNoMoney", () =>
            {
                Click("BuyButton");
                ManualClock.RunSeconds(0.8f);
            })];

    private static Shot In(string name, Action steps) => new(name, ShopScene.Name, steps);

    private static void Click(string buttonName)
    {
        if (Stage.FindObject(buttonName) is { } button)
            button.Get<Button>().Click();
        else
            Log.Error($"There is no button named \"{buttonName}\".");
    }
}
