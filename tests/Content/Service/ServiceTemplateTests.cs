/*
 * Tests the warning panel and the toast on an empty scene, where nothing else can overlap them or
 * take their taps. The constructor registers that scene before starting it by name, then sets a
 * small screen of 800 by 450. The first test goes through the combinations of widgets, the second
 * taps a closing panel again, and the third places toasts at each anchor.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Content.Service;

public class ServiceTemplateTests : GameTest
{
    /// <summary>
    /// Nine repeats of 18 characters make 162, enough to strain the layout.
    /// </summary>
    private static readonly string LongText = string.Concat(Enumerable.Repeat("Осторожно, поезд! ", 9));

    public ServiceTemplateTests()
    {
        PrepareGame();
        SceneCatalogue.Add("Blank", () => Screens.Create("Blank"));
        GameSetup.Start("Blank");
        Display.Resize(800, 450);
    }

    [FreshFact]
    public void EveryMixOfWidgetsLiesApartOnAWarningCardThatFitsTheScreen()
    {
        // Each entry adds one widget and returns the component to measure. Its place in the array
        // is its bit in the mix.
        Func<WarningPanel, UiComponent>[] widgets =
        [
            panel => panel.SetTitle("Вышло важное обновление!").tigle_text,
            panel => panel.SetMessage(LongText).warning_text,
            panel => panel.SetImage(Resources.Get<Sprite>(WarningPanel.NoConnectionSprite)).image,
            panel => panel.SetToggle("Больше не спрашивать", null).toggle,
            panel => panel.SetEndlessProgress(with_rotation: false).process_indicator!,
            panel => panel.OnAccept(null).accept_button,
            panel => panel.OnCancel(null).cancel_button,
        ];
        // Game time stands still throughout, so the panel has to open and close without it.
        Clock.Scale = 0;

        // Seven widgets give mixes 1 to 127, and the empty one is left out. Mix 5 is binary 101,
        // which shows the title and the image.
        for (int mix = 1; mix < 1 << widgets.Length; mix++)
        {
            var panel = WarningPanel.Show();
            var shown = widgets.Where((_, bit) => (mix >> bit & 1) == 1).Select(add => add(panel)).ToList();
            RunSeconds(0.4f);

            var areas = shown.ConvertAll(widget => widget.Rect.ScreenArea);
            Assert.All(shown, widget => Assert.True(widget.IsRunning));
            // An area overlaps itself, so exactly one match means that it touches no other widget.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            Assert.All([.. areas, panel.panel.ScreenArea], AssertOnScreen);
            Assert.DoesNotContain(Stage.All<Label>(), label => label.Overflows);
            Assert.Equal(shown.Contains(panel.tigle_text), Stage.FindObject("Sign") is not null);
            panel.HideMessage();
            // Lets the panel finish closing before the next mix shows one.
            RunSeconds(0.6f);
        }
    }

    [FreshFact]
    public void AClosingWarningCannotBeAnsweredTwice()
    {
        int answers = 0;
        var accept = WarningPanel.Show("Sure?").OnAccept(() => answers++).accept_button;
        RunSeconds(0.5f);

        TapOn(accept.Object);
        // Goes to the same spot with no wait in between, so it falls while the panel is closing.
        Tap(accept.Rect.ScreenCentre);

        Assert.Equal(1, answers);
    }

    [FreshFact]
    public void TheToastFitsItsTextAtEachPositionAndLetsTapsThrough()
    {
        foreach (var anchor in Enum.GetValues<Anchor>())
        {
            foreach (string text in new[] { "Hi", LongText })
            {
                var label = ServiceMessage.Show(text).SetPosition(anchor).message!;
                RunSeconds(0.3f);

                var plaque = label.Rect.Parent!.ScreenArea;
                AssertOnScreen(plaque);
                Assert.False(label.Overflows);
                // The text must fit at the size asked for, not by being shrunk.
                Assert.Equal(label.FontSize, label.ShownFontSize);
                Assert.Null(UiHitTest.ObjectAt(plaque.Centre));
                // The long text's plaque takes up too much room for its centre to show the anchor,
                // so just the short one is compared.
                if (text != LongText)
                    Near.Equal(anchor.Fraction(), plaque.Centre / Display.Size, 0.2f);
            }
        }
    }

    /// <summary>
    /// Two opposite corners suffice, since the area is a rectangle parallel to the screen's edges.
    /// </summary>
    private static void AssertOnScreen(Rect area) =>
        Assert.All([area.Min, area.Max], corner =>
            Assert.True(new Rect(Vector2.Zero, Display.Size).Contains(corner))
        );
}
