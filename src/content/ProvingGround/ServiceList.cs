/*
 * Builds a scrolling dialogue whose buttons each set off one framework service, such as a message,
 * a warning or an ad. AddTo fills the list through a local function and returns the dialogue, so
 * that the caller can wire a button to open and close it. The outcome of a rewarded ad is reported
 * through Say, which shows a short message.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Mediation;

namespace Ferrovane.Content.ProvingGround;

/// <summary>A dialogue with a button for each of the framework's services.</summary>
internal static class ServiceList
{
    private const float Width = 470;
    private const float ToastSeconds = 2.5f;

    public static DialoguePanel AddTo(UiRect screen)
    {
        // The dialogue is wider than the list by the card's total side padding, which leaves the
        // list its full width.
        var dialogue = screen.AddDialogue<DialoguePanel>("services_title", Width + Cards.Padding.Total.X);
        dialogue.pannel.AddCloseButton().OnClick(dialogue.TogglePannel);
        // Left alone, the ads start only some seconds into the run.
        dialogue.OnVisibleChanged += visible =>
        {
            if (visible)
                AdsManager.CreateManager();
        };
        var list = dialogue.pannel.AddScrollList(Width, 432).Content;

        Add("services_toast", Icons.Message, () => Say("toast_sample"));
        Add("services_offline", Icons.Connection, () =>
            WarningPanel.ShowNoConnection().OnAccept(null).OnFadeClick(null)
        );
        Add("services_wait", Icons.Clock, () => WarningPanel.ShowPleaseWait().HideMessage(4));
        Add("services_update", Icons.Download, () => WarningPanel.ShowUpdateApplication().OnCancel(null));
        Add("services_interstitial", Icons.Play, ShowInterstitialNow);
        Add("services_rewarded", Icons.Video, () =>
            AdsManager.ShowRewardedAd(() => Say("toast_rewarded"), () => Say("toast_unrewarded"))
        );
        return dialogue;

        void Add(string key, Icon icon, Action show) =>
            list.AddButton(Tone.Blue, key, icon, Width - Lists.Trim, 80).OnClick(show);
    }

    /// <summary>Waives, for this once, the minutes that must pass between two interstitials.</summary>
    private static void ShowInterstitialNow()
    {
        // With no mediation plugin, or one without preferences, the button does nothing.
        if (Plugins.Find<IAdMediation>()?.Preferences is not { } ads)
            return;
        var gap = ads.InterstitialGap;
        // Zero is meant for the call below alone, so the old gap is saved first and put back after
        // it.
        ads.InterstitialGap = 0;
        AdsManager.ShowInterstitial();
        ads.InterstitialGap = gap;
    }

    private static void Say(string key) =>
        ServiceMessage.Show(LocalizationManager.GetString(key), ToastSeconds);
}
