/*
 * Drives a single button through queued input and checks how it looks and sounds. The constructor
 * starts a scene built around that button and keeps it with its look; the tests then queue input
 * and run frames, because effects show up only as the game steps.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Content.UiKit;

public class ButtonTests : GameTest
{
    private readonly Button button;
    private readonly ButtonLook look;

    public ButtonTests()
    {
        PrepareGame();
        SceneCatalogue.Add("Blank", () =>
            Screens.Create("Screen").AddButton(Tone.Green, "play_btn", Icons.Play)
        );
        GameSetup.Start("Blank");
        RunSeconds(0.5f);
        button = Stage.All<Button>().Single();
        look = button.Object.Get<ButtonLook>();
    }

    private static bool IsSounding => Stage.All<SoundSource>().Exists(source => source.IsPlaying);

    [FreshFact]
    public void APressAtTheVeryEdgeSinksClicksAndSpringsBackWhileTimeStandsStill()
    {
        // With the clock stopped, the sinking and springing back below must run on time that
        // ignores the scale.
        Clock.Scale = 0;
        var rest = look.Face.Rect.ScreenArea;
        var edge = button.Rect.ScreenArea.Min + Vector2.One;

        // One unit inside the corner, so the button must take presses right out to its rim.
        InputQueue.Press(edge);
        RunSeconds(0.3f);
        Assert.True(look.Face.Rect.ScreenCentre.Y < rest.Centre.Y - 4);

        InputQueue.Release(edge);
        RunFrames(2);
        Assert.True(IsSounding);

        InputQueue.Move(Vector2.Zero);
        RunSeconds(1);
        Assert.Equal(rest, look.Face.Rect.ScreenArea);
    }

    [FreshFact]
    public void ADisabledButtonIsGreyAndSilent()
    {
        button.IsInteractive = false;
        RunFrames();
        TapOn(button.Object);

        Assert.Equal(Tone.Grey.Edge, look.Caption!.OutlineColor);
        Assert.False(IsSounding);
    }
}
