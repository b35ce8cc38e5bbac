/*
 * Builds the end-of-play panels, each a screen-filling holder with a card inside it. Win and Lose
 * both start from Card, which makes the holder, the titled card and the component that slides it,
 * then add their own text and buttons. Last, they put the panel component on that same holder and
 * give it the slide and the buttons to work with. Lose serves both kinds of loss, told apart by
 * its loss argument.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Game.UI;

namespace Ferrovane.Content.Passengers.Hud;

using WinPanel = Game.PassengersMod.WinPanel;

/// <summary>The win panel and the two lose panels: cards that slide up from below over the dimmer.</summary>
internal static class ResultPanels
{
    private const float Width = 560;
    /// <summary>
    /// Both positions are offsets from the screen's centre, where Card anchors the card, so a slide
    /// covers 880 units straight up or down.
    /// </summary>
    private static readonly Vector2 Shown = new(0, -20);
    private static readonly Vector2 Hidden = new(0, -900);

    public static WinPanel Win(UiRect screen)
    {
        var (holder, card, slide) = Card(screen, "WinPanel", "pass_win_title", 460);
        var prize = card.AddPlaque(240, 84).At(Anchor.Top, 0, -118).AsRow(10);
        prize.AddIcon(Icons.Coin, 60);
        var coins = prize.AddHeading(null, 46).Saying("0").Sized(120, 64).Aligned(Anchor.Left);
        var next = card.AddButton(Tone.Green, "hud_next", Icons.Next, 424, 96).At(Anchor.Bottom, 0, 150);
        var restart = card.AddButton(Tone.Blue, "hud_restart", Icons.Restart, 300, 80)
            .At(Anchor.Bottom, 0, 52);
        return holder.Add(
            new WinPanel
            {
                _movePanel = slide,
                _nextButton = next,
                _restartButton = restart,
                _coinsText = coins,
            }
        );
    }

    public static BaseLoosePanel Lose(UiRect screen, string name, string titleKey, LooseEnum loss)
    {
        var (holder, card, slide) = Card(screen, name, titleKey, 440);
        // Any loss other than TimeEnd gets the crash text, so a new LooseEnum value needs a case
        // here. The title comes separately through titleKey, and the caller has to keep the two in
        // step.
        card.AddText(loss == LooseEnum.TimeEnd ? "pass_lose_time_text" : "pass_lose_crash_text", 30)
            .Sized(460, 80)
            .At(Anchor.Top, 0, -104)
            .Flowing(460);
        var reward = card.AddButton(Tone.Amber, "hud_play_on", Icons.Video, 424, 96)
            .At(Anchor.Bottom, 0, 150);
        var restart = card.AddButton(Tone.Blue, "hud_restart", Icons.Restart, 300, 80)
            .At(Anchor.Bottom, 0, 52);
        return holder.Add(
            new BaseLoosePanel
            {
                _movePanel = slide,
                _rewardButton = reward,
                _restartButton = restart,
                _looseEnum = loss,
            }
        );
    }

    private static (SceneObject Holder, UiRect Card, DefaultMovePanel Slide) Card(
        UiRect screen,
        string name,
        string titleKey,
        float height
    )
    {
        var holder = screen.AddChild(name).Filling();
        var card = holder.AddCard(Width, height).At(Anchor.Centre, Shown.X, Shown.Y).Titled(titleKey);
        // The slide sits on the holder but moves only the card. BackOut overshoots before it
        // settles, so the card rises a little past Shown and drops back.
        var slide = holder.Object.Add(
            new DefaultMovePanel
            {
                _panelObj = card,
                _shownPos = Shown,
                _hiddenPos = Hidden,
                _easeShow = Ease.BackOut,
                _tweenShowDuration = 0.6f,
                _tweenHideDuration = 0.35f,
            }
        );
        // The card was laid out at Shown, so it is put away here, once the slide has its
        // positions, to start out of sight.
        slide.EditorShowHideImmediate(false);
        return (holder.Object, card, slide);
    }
}
