using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud.Panels;

/// <summary>
/// The offer to play on after a video is the way on; when no video can be had, a note takes its place.
/// The offer's words belong to its button, so that they go and come with it.
/// </summary>
internal static class LoseCard
{
    private const float Width = 540;
    private const float OfferWidth = 440;
    private const float OfferHeight = 72;

    public static LosePanel AddTo(UiRect screen, GameUIManager hud)
    {
        var (holder, panel, backdrop, card) = ResultCard.Add(
            screen,
            "LosePanel",
            "hud_lose_title",
            Width,
            410
        );

        var reward = card.AddButton(Tone.Amber, "hud_play_on", Icons.Video, 424, 100)
            .At(Anchor.Top, 0, -160)
            .OnClick(hud.OnClickReward);
        reward
            .Rect.AddText("hud_lose_offer", 27)
            .Sized(OfferWidth, OfferHeight)
            .At(Anchor.Top, 0, OfferHeight + 10)
            .Floating();

        var noVideo = card.AddPicture(Surfaces.Well)
            .Named("NoVideo")
            .Sized(OfferWidth + 20, OfferHeight + 110)
            .At(Anchor.Top, 0, -72);
        noVideo.Rect.AddPicture(HudArt.Slot(Icons.Video)).Sized(64, 64).At(Anchor.Left, 22, 0);
        noVideo.Rect.AddText("hud_no_video", 28).Filling(new(100, 16, 24, 16)).Aligned(Anchor.Left);
        noVideo.Hidden();

        var row = ResultCard
            .AddRestartAndLevels(card, hud.GameRestart, hud.GoMainMenu)
            .At(Anchor.Bottom, 0, 50);
        return holder.Add(
            new LosePanel
            {
                panel = panel,
                panelImage = backdrop,
                childObjects = [card.Transform],
                _rewardButton = reward.Object,
                _restartButton = row.Object.FindChild("hud_restart"),
                _noAdsView = noVideo.Object,
            }
        );
    }
}
