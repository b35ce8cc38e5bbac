/*
 * Steps WaitAllowInternet by hand through MoveNext, where true means that it still waits, and
 * checks when its warning panel comes and goes. The outcome depends on the phone's network flags
 * and on the static isUseWiFiOnly, which the panel's buttons can change.
 */
using Ferrovane.Tests.Framework.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.Services;

public class NetworkWaitTests : PanelTest
{
    [FreshFact]
    public void TheWaitShowsItsPanelFromTheSecondOfflineFrameAndEndsWhenTheNetworkIsBack()
    {
        Phone.IsOnline = false;
        var wait = new WaitAllowInternet();

        // The first offline step waits without a panel, so a loss of one frame does not flash a
        // warning.
        Assert.True(wait.MoveNext());
        Assert.False(WarningPanel.IsShown);
        Assert.True(wait.MoveNext());
        Assert.Equal("Waiting for network connection", WarningPanel.Instance!.warning_text.Text);

        Phone.IsOnline = true;
        Assert.False(wait.MoveNext());
        Assert.False(WarningPanel.IsShown);
    }

    [FreshTheory]
    [InlineData("accept", true, true)]
    [InlineData("cancel", false, false)]
    public void OnCarrierDataItWaitsOnlyForAPlayerWhoWantsWiFi(
        string answer,
        bool keepsWaiting,
        bool wifiOnly
    )
    {
        (Phone.IsOnCarrierData, WaitAllowInternet.isUseWiFiOnly) = (true, false);
        // Without the WiFi-only wish, carrier data is good enough and the wait ends at once.
        Assert.False(new WaitAllowInternet().MoveNext());

        WaitAllowInternet.isUseWiFiOnly = true;
        var wait = new WaitAllowInternet();
        // Two steps are needed, as the panel appears only on the second.
        wait.MoveNext();
        wait.MoveNext();
        Assert.Equal("Recommended to use WiFi only", WarningPanel.Instance!.warning_text.Text);
        RunSeconds(0.5f);
        TapOn(
            answer == "accept"
                ? WarningPanel.Instance.accept_button.Object
                : WarningPanel.Instance.cancel_button.Object
        );

        // Cancelling clears the static wish, and the wait then accepts carrier data; accepting
        // keeps both the wish and the wait.
        Assert.Equal(wifiOnly, WaitAllowInternet.isUseWiFiOnly);
        Assert.Equal(keepsWaiting, wait.MoveNext());
    }

    [FreshFact]
    public void AWaitThatIsNoLongerWantedEnds()
    {
        Phone.IsOnline = false;
        bool wanted = true;
        var wait = new WaitAllowInternet(() => wanted);
        Assert.True(wait.MoveNext());
        // The condition is asked again at each step, so the wait ends although the phone is still
        // offline.
        wanted = false;
        Assert.False(wait.MoveNext());
    }
}
