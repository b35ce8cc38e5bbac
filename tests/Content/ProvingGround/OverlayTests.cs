/*
 * Plays the game from its normal start, and judges it mostly by the labels and objects on the
 * stage. The constructor starts the first scene and waits until the proving ground is reached, so
 * each test begins there with the cover gone. ArriveIn waits for scene changes, and TapAndWait
 * gives a tap a second to take effect.
 */
using Ferrovane.Content;
using Ferrovane.Content.ProvingGround;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Core;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.ProvingGround;

/// <summary>The whole game from a normal start, worked only by taps and keys.</summary>
public class OverlayTests : GameTest
{
    public OverlayTests()
    {
        StartGame(GameContent.FirstScene);
        ArriveIn(ProvingGroundScene.Name);
    }

    /// <summary>
    /// Collected anew at each read, so a text can be looked for again right after a tap has changed
    /// it.
    /// </summary>
    private static List<string> Texts => [.. Stage.All<Label>().Select(label => label.Text)];

    [FreshFact]
    public void TheGameStartsAndChangesSceneBehindTheLoadingCoverWithoutAWarning()
    {
        TapOn("Train");
        // Catches the loading halfway, while the old scene is still the active one; the right edge
        // of the engine must by then be near the middle of the screen.
        RunUntil(() => Texts.Exists(text => text.StartsWith("50") && text.EndsWith('%')));
        Assert.Equal(ProvingGroundScene.Name, Stage.Active.Name);
        Assert.InRange(
            Stage.FindObject("Engine")!.Get<UiRect>().ScreenArea.Max.X / Display.Width,
            0.4f,
            0.51f
        );

        ArriveIn(KitGalleryScene.Name);
        TapOn("Leave");
        ArriveIn(ProvingGroundScene.Name);
        // Covers the whole journey there and back, since a single entry above Info would fail it.
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Info);
    }

    [FreshFact]
    public void TheLanguageAndTheSoundSwitchAtOnce()
    {
        Assert.Contains("Again!", Texts);
        TapOn("language_name");
        Assert.Contains("Ещё раз!", Texts);

        TapOn("SoundOn");
        Assert.True(AudioControllerBase.IsMuted());
    }

    [FreshFact]
    public void ThePauseStopsTheShowAndWaitsBehindTheQuitDialogue()
    {
        var car = Stage.All<ShowCar>().Single().Transform;
        TapAndWait("Pause");
        var stop = car.Position;

        PressKey(KeyCode.Escape);
        RunSeconds(1);
        Assert.Contains("Do you want to quit?", Texts);
        Assert.DoesNotContain("Resume", Texts);
        TapAndWait("Cancel");
        // Compared exactly: opening and cancelling the dialogue must not let the car move at all
        // during the pause.
        Assert.Equal(stop, car.Position);

        TapAndWait("pause_resume");
        Assert.NotEqual(stop, car.Position);

        PressKey(KeyCode.Escape);
        RunSeconds(1);
        // Escape just opens the dialogue; the request to quit comes with Accept.
        Assert.False(App.IsQuitRequested);
        TapOn("Accept");
        Assert.True(App.IsQuitRequested);
    }

    [FreshFact]
    public void TheListScrollsToTheRewardedVideoWhoseOutcomeIsToasted()
    {
        TapAndWait("List");
        var bar = Stage.FindObject("ScrollBar")!.Get<UiRect>().ScreenArea;
        Drag(bar.Centre, bar.Centre with { Y = bar.Y });
        TapAndWait("services_rewarded");
        Assert.True(AdsInterop.isFullscreenAdVisible);

        // The video is left running for six seconds before Escape closes it, and the toast must
        // then report the reward.
        RunSeconds(6);
        PressKey(KeyCode.Escape);
        RunUntil(() => Texts.Contains("The reward is yours!"));
        Assert.False(WarningPanel.IsShown);
    }

    /// <summary>
    /// The scene's name alone is not enough. The loader must also have finished and the fade be
    /// inactive, so that the next tap meets the scene and not its cover.
    /// </summary>
    private static void ArriveIn(string scene) =>
        RunUntil(() =>
            Stage.Active.Name == scene
            && !SceneLoaderBase.IsLoadingLevel()
            && !ServiceFade.Instance!.Object.Active
        );

    private static void TapAndWait(string objectName)
    {
        TapOn(objectName);
        RunSeconds(1);
    }
}
