/*
 * Checks the roadside ad boards over two visits to one level, under different device settings for
 * ads and consent. The picture is compared before and after the ads start and again after a
 * reload.
 */
using Ferrovane.Content.SafetyCards;
using Ferrovane.Desktop;
using Ferrovane.Device;
using Ferrovane.Device.Ads;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Game.Shell;

public class AdBoardTests : GameTest
{
    [FreshTheory]
    [InlineData("ads: { consent: Accepted }", true, true)]
    [InlineData("ads: { consent: Denied }", true, false)]
    [InlineData("ads: { consent: Undefined }", true, false)]
    [InlineData("hasAdBoards: false", false, false)]
    public void TheBoardsAreFilledOnceTheAdsHaveStartedAndAtEveryVisit(
        string device,
        bool filled,
        bool consent
    )
    {
        // The device settings are written before the game is prepared, so that its start already
        // finds them.
        File.WriteAllText(Path.Combine(TempFolder, DeviceSettings.FileName), device);
        PrepareGame();
        GameSetup.Start("Level_3_Medium");
        var own = Assert.Single(Stage.All<AdBoard>()).face!.Sprite;
        RunSeconds(6);
        var first = Assert.Single(Stage.All<AdBoard>()).face!.Sprite;
        Stage.LoadNow("Level_3_Medium");
        RunFrames();
        var second = Assert.Single(Stage.All<AdBoard>()).face!.Sprite;

        // A second visit must not leave two managers behind.
        Assert.Single(Stage.All<AdBoardsManager>());
        Assert.Contains(first, SafetyCard.All.Select(card => card.Picture));
        Assert.Equal(filled, first != second);
        // With boards supported, the consent passed on is true only for Accepted; without them,
        // the board keeps its own picture throughout.
        if (Plugins.Find<IBoardAds>() is RoadsideBoards sdk)
            Assert.Equal((true, consent, Camera.Main), (sdk.IsStarted, sdk.Consent, sdk.Camera));
        else
            Assert.Equal([own, own], [first, second]);
    }
}
