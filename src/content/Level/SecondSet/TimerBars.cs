using Ferrovane.Content.Level.Hud;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>
/// The three-bar star timer in the top right, in place of the HUD's own gauge. It carries the HUD's star timer,
/// whose bar is not drawn: the three bars show its time instead, a bar for each star.
/// </summary>
internal static class TimerBars
{
    private const float BarWidth = 76;
    private const float BarHeight = 30;
    private const float Star = 44;

    public static PanelTimer AddTo(UiRect top, GameUIManager hud)
    {
        var plaque = top.AddPlaque(300, 68).Named("PanelTimer").At(Anchor.TopRight, -100, -12);
        var row = plaque.AddChild("Bars").Fill(new(20, 0, 20, 0)).AsRow(10);
        PanelTimerItem.PanelType[] types =
        [
            PanelTimerItem.PanelType.one,
            PanelTimerItem.PanelType.two,
            PanelTimerItem.PanelType.three,
        ];
        foreach (var type in types)
            AddBar(row, type);
        var stars = plaque.AddChild("Stars").Fill(new(20, 0, 20, 0)).AsRow(10);
        for (int number = 1; number <= 3; number++)
        {
            var place = stars.AddChild($"Place ({number})").Sized(BarWidth, 68);
            place
                .AddPicture(Icons.Star.Sprite)
                .Named($"Star ({number})")
                .Sized(Star, Star)
                .At(Anchor.Right, 8, 0);
        }

        var bars = plaque.Object.Add(
            new PanelTimer
            {
                spriteStarUnlocked = Icons.Star.Sprite,
                spriteStarLocked = HudArt.Slot(Icons.Star),
            }
        );
        var timer = plaque.Object.Add(new GameTimer { slider = plaque.Object.Add(new Slider()) });
        hud.gameTimer = timer;
        plaque.Object.Add(new TimerFeed(timer, bars));
        return bars;
    }

    /// <summary>A groove, and in it the bar's frame, which shrinks towards its left end; what shows of it lies under it.</summary>
    private static void AddBar(UiRect row, PanelTimerItem.PanelType type)
    {
        var groove = row.AddPicture(Surfaces.Groove)
            .Named($"Bar ({(int)type + 1})")
            .Sized(BarWidth, BarHeight + 8);
        var frame = groove
            .Rect.AddChild("ProgressBar")
            .Object.Add(new Picture { Color = Color.White with { A = 0.007f } });
        var rect = frame.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
        (rect.ExtraSize, rect.Offset) = (new(BarWidth - 8, BarHeight - 4), new(4, 1));
        rect.AddPicture(SetArt.TimerBar).Named("Fill").Filling();
        groove.Object.Add(new PanelTimerItem { currentPanelType = type });
    }
}
