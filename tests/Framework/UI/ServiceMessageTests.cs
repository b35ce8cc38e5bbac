/*
 * Covers the toast that ServiceMessage shows, with and without its template. Show can be called
 * again while a toast is up, and the tests follow one toast object through its text, its time and
 * its hiding.
 */
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

public class ServiceMessageTests : EngineTest
{
    [FreshFact]
    public void TheToastStaysForTheGameTimeOfItsLatestShow()
    {
        Resources.Add(ServiceMessage.ResourcePath, () =>
            new Template("toast", root =>
                root.Add(new ServiceMessage { message = root.Add<UiRect>().Object.Add<Label>() })
            )
        );
        var toast = ServiceMessage.Show("first", 1).SetPosition(Anchor.BottomRight);
        Assert.Equal(new Vector2(1280, 0), toast.Object.Get<UiRect>().ScreenArea.Max);
        RunSeconds(0.8f);
        ServiceMessage.Show("second", 1);
        // 1.6 seconds after the first show only the second timer counts, with 0.2 left. The pause
        // uses none of it, so 0.3 more seconds end it.
        RunSeconds(0.8f);
        PauseManager.SetPause(true);
        RunSeconds(2);
        Assert.Equal((true, "second"), (toast.Object.Active, toast.message!.Text));

        PauseManager.SetPause(false);
        RunSeconds(0.3f);
        Assert.False(toast.Object.Active);

        // A time of 0 sets no limit: the toast stays until Hide is called.
        ServiceMessage.Show("for good", 0);
        RunSeconds(5);
        Assert.True(toast.Object.Active);
        ServiceMessage.Hide();
        Assert.False(toast.Object.Active);
    }

    [FreshFact]
    public void WithoutItsTemplateHidingLeavesTheServiceContainerAlone()
    {
        ServiceMessage.Show("one", 0.1f).SetPosition(Anchor.Top).SetAlligment(Anchor.Top);
        ServiceMessage.Show("two", 0.1f).HideMessage();
        RunSeconds(0.3f);

        Assert.True(ServiceContainer.containerObject.Active);
        ExpectWarning("Prefab not found to path ServiceMessage");
    }
}
