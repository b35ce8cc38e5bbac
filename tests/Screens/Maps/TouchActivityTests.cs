/*
 * Checks when the idle event comes, by running the clock to just before and just after the moment
 * it is due.
 */
using Game.Scripts.Additions;

namespace Ferrovane.Tests.UiScreens.Maps;

public class TouchActivityTests : EngineTest
{
    [FreshFact]
    public void TheIdleEventComesOnceAfterTheWaitAndATouchStartsTheWaitAgain()
    {
        var activity = new SceneObject("Idle").Add(new TouchActivity { timeForNonActivity = 2 });
        var heard = new List<string>();
        activity.OnNonActivity += () => heard.Add("idle");
        activity.OnActivityRegistered += () => heard.Add("touch");

        // The tap at 1.5 seconds moves the idle event from 2 to 3.5, so it is absent at 3 and
        // present at 3.6.
        RunSeconds(1.5f);
        Tap(new(10, 10));
        RunSeconds(1.5f);
        Assert.DoesNotContain("idle", heard);
        RunSeconds(0.6f);
        Assert.Equal("idle", heard[^1]);
        RunSeconds(5);
        Assert.Single(heard, "idle");

        Tap(new(10, 10));
        activity.IsRegisterActive = true;
        RunSeconds(2.1f);
        Assert.Equal(2, heard.Count(entry => entry == "idle"));
    }
}
