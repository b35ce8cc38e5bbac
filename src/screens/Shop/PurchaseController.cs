using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS.Mediation;

/// <summary>An award for a rewarded video: the panel that offers it, and its button.</summary>
public class PurchaseController : Component
{
    public SceneObject? PurchasePanel;
    public Button? PurchaseButton;

    /// <summary>The award, run once the video has been watched to the end.</summary>
    public Action? Action { get; set; }

    public void ShowPanel()
    {
        if (PurchasePanel.Exists())
            PurchasePanel.Active = true;
    }

    public void HidePanel()
    {
        if (PurchasePanel.Exists())
            PurchasePanel.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (PurchaseButton.Exists())
            PurchaseButton.Clicked += AskForVideo;
    }

    /// <summary>A button that can do nothing looks it.</summary>
    protected override void OnFrame()
    {
        if (PurchaseButton.Exists())
            PurchaseButton.IsInteractive = AdsManager.IsAdReady(AdKind.Rewarded);
    }

    private void AskForVideo()
    {
        if (AdsManager.IsAdReady(AdKind.Rewarded))
            AdsManager.ShowRewardedAd(Award);
    }

    private void Award()
    {
        if (this.IsMissing())
            return;
        Action?.Invoke();
        // Straight after a video, another one would be too much.
        AdsManager.ResetLastInterstitialTime();
        HidePanel();
    }
}
