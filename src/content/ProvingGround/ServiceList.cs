using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.ProvingGround;

/// <summary>A dialogue with a button for each of the framework's services.</summary>
internal static class ServiceList
{
    private const float Width = 470;
    private const float ToastSeconds = 2.5f;

    public static DialoguePanel AddTo(UiRect screen)
    {
        var dialogue = screen.AddDialogue<DialoguePanel>("services_title", Width + Cards.Padding.Total.X);
        dialogue.pannel.AddCloseButton().OnClick(dialogue.TogglePannel);
        var list = dialogue.pannel.AddScrollList(Width, 390).Content;

        Add("services_toast", Icons.Message, () => Say("toast_sample"));
        Add("services_offline", Icons.Connection, () => WarningPanel.ShowNoConnection().OnAccept(null).OnFadeClick(null));
        Add("services_wait", Icons.Clock, () => WarningPanel.ShowPleaseWait().HideMessage(4));
        Add("services_update", Icons.Download, () => WarningPanel.ShowUpdateApplication().OnCancel(null));
        Add("services_interstitial", Icons.Map, AdsManager.ShowInterstitial);
        Add("services_rewarded", Icons.Video, () => AdsManager.ShowRewardedAd(() => Say("toast_rewarded"), () => Say("toast_unrewarded")));
        return dialogue;

        void Add(string key, Icon icon, Action show) => list.AddButton(Tone.Blue, key, icon, Width - Lists.Trim, 74).OnClick(show);
    }

    private static void Say(string key) => ServiceMessage.Show(LocalizationManager.GetString(key), ToastSeconds);
}
