/*
 * Works the shop by its buttons, then measures its layout at several screen sizes. Open sets the
 * size and the wallet before starting the scene, so the shop is built with them. The layout tests
 * compare rectangles in screen pixels: interface parts against each other and the banner, and
 * trains by projecting their bounds through the camera.
 */
using Ferrovane.Content.Shop;
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Content.Shop;

/// <summary>The shop's screen as a player meets it: what each button does, and where everything stands.</summary>
public class ShopScreenTests : GameTest
{
    /// <summary>
    /// The objects whose areas are compared; a part missing here is not checked for overlap.
    /// </summary>
    private static readonly string[] Parts =
    [
        "MenuButton",
        "Wallet",
        "GetStarsButton",
        "PrevButton",
        "NextButton",
        "NameBoard",
        "Price",
        "BuyButton",
    ];

    private static ShopTrains Shop => Stage.All<ShopTrains>().Single();

    /// <summary>
    /// The wallet is written on each call, so the default of 0 also replaces an earlier balance.
    /// The half second at the end lets the screen settle before it is tapped or measured.
    /// </summary>
    private void Open(int width = 1280, int height = 720, int wallet = 0, Languages.Language? language = null)
    {
        PrepareGame();
        Display.Resize(width, height);
        Preferences.SetInt(StarWallet.Key, wallet);
        GameSetup.Start(ShopScene.Name);
        if (language is { } chosen)
            Languages.SetLanguage(chosen);
        RunSeconds(0.5f);
    }

    private static bool IsOpen(string name) => Stage.FindObject(name) is not null;

    [FreshFact]
    public void EveryButtonDoesWhatItShows()
    {
        Open(wallet: 10);
        TapOn("NextButton");
        Assert.Equal(1, Shop.currentSelectorCounter);
        TapOn("PrevButton");
        Assert.Equal(0, Shop.currentSelectorCounter);

        // The 10 stars in the wallet do not cover the price, so buying opens the panel instead.
        TapOn("BuyButton");
        Assert.True(IsOpen("PanelNoMoneyObj"));
        RunSeconds(1);
        TapOn("ButtonOK");
        Assert.False(IsOpen("PanelNoMoneyObj"));
        TapOn("BuyButton");
        RunSeconds(1);
        // Two buttons bear this name, one on the wallet and one on the panel, so the search is
        // limited to what lies below the panel.
        TapOn(
            Stage
                .FindObject("PanelNoMoneyObj")!
                .AllBelow<Button>()
                .Single(each => each.Object.Name == "GetStarsButton")
                .Object
        );
        Assert.Equal((false, true), (IsOpen("PanelNoMoneyObj"), IsOpen("AwardPanel")));
        TapOn("Close");
        Assert.False(IsOpen("AwardPanel"));
        TapOn("GetStarsButton");
        Assert.True(IsOpen("AwardPanel"));
        // Refused purchases and opened panels must leave the balance as it was.
        Assert.Equal(10, Preferences.GetInt(StarWallet.Key));

        // The award panel was left open by the last tap and has to go before the purchase. The
        // balance is then raised directly, so that the same button now succeeds.
        Shop.PurchaseController!.HidePanel();
        Preferences.SetInt(StarWallet.Key, 1000);
        TapOn("BuyButton");
        Assert.True(Shop.Shown!.IsItemUnlocked());
        Assert.True(IsOpen("Owned") && !IsOpen("BuyButton"));

        TapOn("MenuButton");
        RunUntil(() => Stage.Active.Name == "MainMenu");
    }

    /// <summary>The banner may show at the top or at the bottom; neither place covers a part of the shop.</summary>
    [FreshTheory]
    [InlineData(1280, 720, "English")]
    [InlineData(800, 450, "Russian")]
    [InlineData(1024, 768, "Russian")]
    [InlineData(1920, 1080, "English")]
    [InlineData(2560, 1080, "Russian")]
    [InlineData(3840, 2160, "English")]
    public void NothingOverlapsAndTheBannerCoversNothing(int width, int height, string language)
    {
        Open(width, height, language: Enum.Parse<Languages.Language>(language));
        AdsManager.CreateManager();
        RunSeconds(0.1f);
        var size = AdsManager.GetBannerSizeInPX();
        // A banner of no size would overlap nothing, and the checks below would pass without
        // testing anything.
        Assert.NotEqual(Vector2.Zero, size);
        // Both places are centred: on a screen 1280 wide, a banner of 320 would run from 480 to
        // 800.
        Rect[] banners =
        [
            new(new(width / 2 - size.X / 2, 0), size),
            new(new(width / 2 - size.X / 2, height - size.Y), size),
        ];

        var areas = Parts.ToDictionary(
            name => name,
            name => Stage.FindObject(name)!.Get<UiRect>().ScreenArea
        );
        foreach (var (name, area) in areas)
        {
            Assert.True(
                Display.SafeArea.Contains(area.Min) && Display.SafeArea.Contains(area.Max),
                $"{name} at {area} is off the screen."
            );
            Assert.DoesNotContain(banners, banner => banner.Overlaps(area));
            // The button on the wallet belongs to it.
            var others = areas.Where(other => other.Key != name && !IsWalletPair(name, other.Key));
            Assert.DoesNotContain(others, other => other.Value.Overlaps(area));
        }
        // Labels that are not running are passed over, as they are not on show.
        Assert.DoesNotContain(Stage.All<Label>(), label => label.IsRunning && label.Overflows);
    }

    /// <summary>
    /// Trains that wait to come in, and the one that has just left, stand outside the view at any width, and by
    /// their own length, so that a leaving train is out of sight before its glide slows down.
    /// </summary>
    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void OnlyTheShownPairIsInView(int width, int height)
    {
        Open(width, height);
        // Moves on to item 1, so that item 0 becomes the train that has just left; four seconds
        // let its glide end.
        TapOn("NextButton");
        RunSeconds(4);

        var camera = Camera.Main!;
        // Each item stands in both lists at the same index. The two copies at index 1 are on show,
        // and the rest must be out of view.
        var shown = new[] { Shop.list_Items[1], Shop.list_Items__invert[1] };
        var offStage = Shop.list_Items.Concat(Shop.list_Items__invert).Except(shown).ToList();
        // Makes sure that the train that has just left is among those checked.
        Assert.Contains(Shop.list_Items[0], offStage);
        foreach (var copy in offStage)
        {
            var (left, right) = ScreenSpan(camera, copy.Object);
            float length = right - left;
            // A train without a model keeps the starting values of ScreenSpan, whose difference is
            // negative, and is caught here.
            Assert.True(length > 0, $"{copy.Object.Name} has nothing to show.");
            // With a width of 1280, a train 300 pixels long must end left of -300 or begin right
            // of 1580.
            Assert.True(
                right < -length || left > width + length,
                $"{copy.Object.Name} at {copy.Transform.Position} spans x {left} to {right}."
            );
        }
        Assert.All(shown, copy => Assert.InRange(ScreenSpan(camera, copy.Object).Left, 0, width));
    }

    private static (float Left, float Right) ScreenSpan(Camera camera, SceneObject train)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var view in train.AllBelow<ModelView>())
        {
            var box = view.Model.Bounds;
            // All eight corners are projected, because the view decides which of them lies
            // outermost on the screen. The bits of the number choose the side on each axis: corner
            // 5, binary 101, takes the greatest X, the least Y and the greatest Z.
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                );
                float x = camera.ToScreen(view.Transform.ToWorld(local)).X;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }
        return (left, right);
    }

    /// <summary>
    /// Sorting the two names makes the answer the same whichever comes first.
    /// </summary>
    private static bool IsWalletPair(string one, string other) =>
        new[] { one, other }.Order().SequenceEqual(["GetStarsButton", "Wallet"]);
}
