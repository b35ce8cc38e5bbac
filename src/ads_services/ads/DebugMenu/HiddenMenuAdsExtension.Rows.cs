/*
 * Builds the ad rows of a debug page and handles their controls. AddFormatRow lays out one format
 * at the given height, stores its labels in the AdFormat and returns the height for what follows.
 * The banner controls go through AdsManager's commands; the fullscreen buttons hide the whole menu
 * and bring it back on the closing event. AdFormat turns what happens to an ad into text for its
 * row.
 */
using Ferrovane.Engine.UI;
using Tovra.ADS.Mediation;

namespace Tovra.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    private static readonly BannerPosition[] BottomSlots =
    [
        BannerPosition.BottomLeft,
        BannerPosition.BottomCenter,
        BannerPosition.BottomRight,
    ];

    private float AddFormatRow(AdFormat format, float height)
    {
        var row = AddHorizontal(contentRect, RowHeight, height).Rect;
        switch (format.type)
        {
            case AdKind.Banner:
                AddToggle(row, "Banner", AdsManager.GetBannerVisible(), (_, on) => SwitchBanner(on));
                break;
            case AdKind.Rewarded:
                AddButton(row, "Rewarded", ShowRewarded);
                break;
            default:
                AddButton(row, "Interstitial", ShowInterstitial);
                break;
        }
        format.adReadyInfo = AddRowText(row);
        format.adStatus = AddRowText(row);
        height += RowHeight;

        // A banner takes one more row than the others, so its block is 2 * RowHeight +
        // NetworkFieldStep high, against RowHeight + NetworkFieldStep.
        if (format.type == AdKind.Banner)
        {
            var placing = AddHorizontal(contentRect, RowHeight, height).Rect;
            bannerDownToggle = AddToggle(
                placing,
                "Ad Bot|Top",
                IsBannerDown(AdsManager.GetAdPos()),
                (_, down) => MoveBannerSide(down)
            );
            string[] slots = ["Ad Left", "Ad Center", "Ad Right"];
            for (int i = 0; i < slots.Length; i++)
            {
                // A copy for each pass, so each button keeps its own slot. Capturing i instead
                // would leave all three reading index 3, past the end of the array. SlotOnSide
                // runs at the click and so follows the toggle as it stands then.
                var bottom = BottomSlots[i];
                AddButton(placing, slots[i], () => AdsManager.SetBannerPosition(SlotOnSide(bottom)));
            }
            height += RowHeight;
        }

        var line = AddHorizontal(contentRect, NetworkFieldHeight, height).Rect;
        format.lastAdNetwork = AddInputField(line);
        // Selectable for copying, never edited.
        format.lastAdNetwork.Accepts = _ => false;
        format.lastAdNetwork.Object.Get<Picture>().Color = new(0.74509805f, 0.78431374f, 0.78431374f);
        height += NetworkFieldStep;

        // Covers an ad that was ready before the page was built; later changes arrive through
        // Loaded and LoadFailed.
        if (IsReady(format.type))
            format.adReadyInfo.Text = "Ready";
        format.ShowLastNetwork(AdsManager.GetInfoLastActiveAd(format.type));
        return height;
    }

    private static Label AddRowText(UiRect row)
    {
        var text = AddText(row, Vector2.Zero, Vector2.One);
        text.Color = Color.White;
        return text;
    }

    private bool IsReady(AdKind kind) =>
        kind == AdKind.Banner ? AdsManager.bannerView?.IsReady == true : adManager?.IsReady(kind) == true;

    /// <summary>
    /// Relies on each top position lying 3 below the bottom one of the same column in the enum.
    /// With no toggle yet, the bottom is taken.
    /// </summary>
    private BannerPosition SlotOnSide(BannerPosition bottom) =>
        bannerDownToggle?.IsOn != false ? bottom : bottom - 3;

    private void SwitchBanner(bool on)
    {
        // A toggle that only mirrors the present state gives no command, and so sets no override
        // for the scene.
        if (on == AdsManager.GetBannerVisible())
            return;
        if (on)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    private void MoveBannerSide(bool down)
    {
        var position = AdsManager.GetAdPos();
        // Without this check, a banner already at the bottom would be moved 3 further, out of the
        // bottom positions.
        if (down == IsBannerDown(position))
            return;
        var moved = down ? position + 3 : position - 3;
        AdsManager.SetBannerPosition(moved);
        FitAroundBanner(moved);
    }

    private void ShowInterstitial()
    {
        var root = PageRoot();
        root.Active = false;
        // Unsubscribes itself first, so it serves one showing. With no ad ready the event still
        // comes on the next frame, so the page returns either way.
        void Back()
        {
            AdsManager.OnInterstitialClosed -= Back;
            root.Active = true;
            // Indexing by the enum value requires adFormats to be kept in AdKind order.
            adFormats[(int)AdKind.Interstitial]
                .ShowLastNetwork(AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));
        }
        AdsManager.OnInterstitialClosed += Back;
        AdsManager.ShowInterstitial();
    }

    /// <summary>The page comes back once the video has closed, watched or not, so the tester can read its row.</summary>
    private void ShowRewarded()
    {
        var root = PageRoot();
        root.Active = false;
        void Back()
        {
            AdsManager.OnRewardedClosed -= Back;
            root.Active = true;
        }
        AdsManager.OnRewardedClosed += Back;
        // A refusal brings the page back at once. Back has then unsubscribed, so the
        // OnRewardedClosed that follows a frame later does not run it again.
        if (!AdsManager.ShowRewardedVideoAd())
            Back();
    }

    /// <summary>The menu's canvas, so that nothing of the menu stands over the ad.</summary>
    private SceneObject PageRoot() => contentRect.Object.Root;

    /// <summary>One format's line of the page.</summary>
    public sealed class AdFormat(AdKind type)
    {
        public AdKind type { get; } = type;
        public bool completeCalled { get; set; }
        public Label adStatus { get; set; } = null!;
        public TextField lastAdNetwork { get; set; } = null!;
        public Label adReadyInfo { get; set; } = null!;

        public void ShowLastNetwork(string record) =>
            lastAdNetwork.Text = string.IsNullOrEmpty(record)
                ? $"Last {type} information not found"
                : $"Last {type}: {record}";

        public void Loaded() => adReadyInfo.Text = "Ready";

        public void LoadFailed(string error) => adReadyInfo.Text = $"Failed: {error}";

        /// <summary>
        /// Clears the reward mark for the new showing, as Closed reads it: Shown, Completed, Closed
        /// ends in "Reward received", while Shown, Closed ends in "Reward failed".
        /// </summary>
        public void Shown() => (adStatus.Text, completeCalled) = ("Visible", false);

        public void ShowFailed(string error) => adStatus.Text = $"Show failed: {error}";

        public void Clicked() => adStatus.Text = "Clicked";

        public void Completed() => (adStatus.Text, completeCalled) = ("Completed", true);

        public void Closed() =>
            adStatus.Text =
                type != AdKind.Rewarded ? "Completed"
                : completeCalled ? "Reward received"
                : "Reward failed";
    }
}
