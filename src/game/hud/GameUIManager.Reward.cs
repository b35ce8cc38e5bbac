/*
 * Runs the rewarded continue: the buttons go first, then the ad request takes two callbacks, one
 * that resumes play and one that leaves only the restart.
 */
using Game.Scripts.Core;
using Tovra;
using Tovra.ADS.Mediation;

public sealed partial class GameUIManager
{
    /// <summary>The lose panel's continue: a rewarded video, after which play goes on with full lives.</summary>
    public void OnClickReward()
    {
        lose_Panel.OrNull()?.HideAllButtons();
        AdsManager.ShowRewardedAd(ContinueAfterReward, OfferRestartOnly);
        // Asked after the request, so with no video ready the notice takes the continue button's
        // place.
        if (!AdsManager.IsAdReady(AdKind.Rewarded))
            lose_Panel.OrNull()?.SetNoAdsState();
    }

    private void ContinueAfterReward()
    {
        // The callback may arrive after this HUD is gone.
        if (this.IsMissing())
            return;
        recordPanel.OrNull()?.SwitchHidePanel(false);
        GameController.instance.OrNull()?.RewardComplited();
        lose_Panel.OrNull()?.SwitchHidePanel(false);
        PauseManager.SetPause(false);
        TimeScaleController.SetTimeScale(GameTimeType.Game);
    }

    private void OfferRestartOnly()
    {
        if (this.IsMissing())
            return;
        lose_Panel.OrNull()?.ShowContinueButton();
    }
}
