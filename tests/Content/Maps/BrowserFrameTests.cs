/*
 * Opens one of two map scenes, leaves it by a bar button or the back key, and checks which scene
 * is active once loading is done.
 */
namespace Ferrovane.Tests.Content.Maps;

/// <summary>The ways out of the two older level browsers.</summary>
public class BrowserFrameTests : MapTest
{
    /// <summary>
    /// A null button stands for the Escape key; any other value is the name of the object to tap.
    /// </summary>
    [FreshTheory]
    [InlineData("NewMap", "Home", "MainMenu")]
    [InlineData("NewMap", "Train", "ShopTrains")]
    [InlineData("MapInfinity", "Train", "ShopTrains")]
    [InlineData("MapInfinity", null, "MainMenu")]
    public void TheBarLeadsToTheMenuAndTheShopAndTheBackKeyToTheMenu(
        string browser,
        string? button,
        string destination
    )
    {
        OpenMap(browser);
        if (button is null)
            PressKey(KeyCode.Escape);
        else
            TapOn(button);
        RunUntilLoaded();
        Assert.Equal(destination, ActiveScene);
    }
}
