/*
 * Opens the settings at three screen sizes and measures in screen pixels how far the visible group
 * lies from the middle. The card is measured alone, then together with the drawer, then alone
 * again once a second tap has put the drawer away. Each measurement follows a half-second wait, so
 * that it reads the resting place.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Content.Menu;

/// <summary>The settings card alone sits in the middle; with the language drawer out, the two together do.</summary>
public class SettingsPlacementTests : GameTest
{
    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheCardAndItsOpenDrawerStayCentredOnTheScreen(int width, int height)
    {
        PrepareGame();
        Display.Resize(width, height);
        StartAtTheMenu();
        TapOn("Gear");
        RunSeconds(0.5f);
        var card = Stage.FindObject("menu_settings")!.FindChild("Card")!.Get<UiRect>();
        var drawer = Stage.FindObject("Drawer")!.FindChild("Card")!.Get<UiRect>();
        // For a width of 1024 this is 512, and centres from 511 to 513 pass.
        float middle = width / 2f;

        Assert.InRange(card.ScreenArea.Centre.X, middle - 1, middle + 1);

        TapOn("LanguageButton");
        RunSeconds(0.5f);
        float left = card.ScreenArea.Min.X;
        float right = drawer.ScreenArea.Max.X;
        Assert.InRange((left + right) / 2, middle - 1, middle + 1);
        Assert.True(left > 0 && right < width, $"The pair spans {left} to {right} of {width}.");
        // The two must overlap; a drawer that starts right of the card's edge would leave a gap.
        Assert.True(
            drawer.ScreenArea.Min.X < card.ScreenArea.Max.X,
            "The drawer has come loose of the card."
        );

        TapOn("LanguageButton");
        RunSeconds(0.5f);
        Assert.InRange(card.ScreenArea.Centre.X, middle - 1, middle + 1);
    }
}
