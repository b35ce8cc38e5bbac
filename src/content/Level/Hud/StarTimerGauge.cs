using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.Hud;

/// <summary>The star timer in the top right: a gold bar that runs down past three stars, left of the pause button.</summary>
internal static class StarTimerGauge
{
    private const float Star = 54;

    public static void AddTo(UiRect top, GameUIManager hud)
    {
        var groove = top.AddPicture(Surfaces.Groove)
            .Named("StarTimer")
            .Sized(280, 44)
            .At(Anchor.TopRight, -100, -18);
        var room = groove.Rect.AddChild("Room").Fill(new(4));
        var bar = room.AddPicture(HudArt.TimeBar).Filling();
        var slider = groove.Object.Add(
            new Slider
            {
                Fill = bar.Rect,
                Max = 1,
                Value = 1,
            }
        );

        var timer = new GameTimer
        {
            slider = slider,
            activeStar_3 = AddStar(room, 3),
            activeStar_2 = AddStar(room, 2),
            activeStar_1 = AddStar(room, 1),
        };
        hud.gameTimer = groove.Object.Add(timer);
        groove.Object.Add(new StarTrack(timer, Star / 2 / room.Size.X));
    }

    /// <summary>A gold star over its grey outline. The gold one has nothing under it, so it fades alone.</summary>
    private static Picture AddStar(UiRect room, int number)
    {
        var slot = room.AddPicture(HudArt.Slot(Icons.Star)).Named($"Star ({number})").Sized(Star, Star);
        return slot.Rect.AddIcon(Icons.Star, Star).Filling();
    }
}
