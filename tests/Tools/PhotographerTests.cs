/*
 * Puts three texts in boxes of the same size on one screen and expects the overflow report to log
 * an error for the visible one that is still too long after shrinking.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Tools.Shots;

namespace Ferrovane.Tests.Tools;

public class PhotographerTests : EngineTest
{
    [FreshFact]
    public void OnlyAVisibleTextThatCannotShrinkEnoughSpoilsAShot()
    {
        var screen = Screens.Create("Screen");
        screen.AddText().Sized(100, 30).Saying("It shrinks");
        screen.AddText().Sized(100, 30).Saying("This one is hidden, however long").Hidden();
        screen.AddText().Sized(100, 30).Saying("This one is far too long to fit");

        Photographer.ReportOverflows();

        ExpectError("far too long");
    }
}
