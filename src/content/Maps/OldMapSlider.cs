using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The levels board's progress bar: a groove with a mark for every level, numbered every fifth, and a locomotive
/// over the furthest level open.
/// </summary>
internal static class OldMapSlider
{
    private const float GrooveWidth = 600;
    private const float GrooveHeight = 26;
    private const float Room = 4;

    /// <summary>The slider spaces its marks a 31st of its own width apart.</summary>
    private const int Steps = 31;

    private static readonly Sprite Dot = Pen.Sprite("Level dot", 12, 12, pen =>
    {
        pen.Disc(6, 6, 6, Theme.Ink);
        pen.Disc(6, 6, 4, Color.White);
    });

    private static readonly Sprite Medal = Pen.Sprite("Level medal", 40, 40, pen =>
    {
        pen.Disc(20, 22, 18, Wash.Soft(Theme.Shadow, 2));
        pen.Disc(20, 20, 19, Theme.Ink);
        pen.Disc(20, 20, 16, new Wash(Tone.Blue.Light, Tone.Blue.Side));
    });

    private static readonly Sprite BigMedal = Pen.Sprite("Level big medal", 40, 40, pen =>
    {
        pen.Disc(20, 22, 18, Wash.Soft(Theme.Shadow, 2));
        pen.Disc(20, 20, 19, Theme.Ink);
        pen.Disc(20, 20, 16, new Wash(Tone.Amber.Light, Tone.Amber.Side));
    });

    public static LevelSlider AddTo(UiRect bar, int levels)
    {
        var plaque = bar.AddPlaque(GrooveWidth + 130, 84).Named("Progress").At(Anchor.Top);
        plaque.AddPicture(Icons.Map.Sprite).Sized(50, 50).At(Anchor.Left, 16, 0);

        var groove = plaque
            .AddPicture(Surfaces.Groove)
            .Sized(GrooveWidth, GrooveHeight)
            .At(Anchor.Left, 84, -12);
        var room = groove.Rect.AddChild("Room").Fill(new(Room));
        var fill = room.AddPicture(Surfaces.Bar).Filling();
        var marker = room.AddChild("Marker").Sized(0, 0);
        marker.AddPicture(Icons.Train.In(Tone.Green)).Sized(40, 40).At(Anchor.Centre, 0, 30);

        // The marks fall on the bar's values only if the slider is the bar's steps in 31sts wide.
        float roomWidth = GrooveWidth - 2 * Room;
        var rect = plaque.AddChild("Slider").Sized(roomWidth * Steps / (levels - 1), GrooveHeight);
        rect.At(Anchor.Left, 84 + Room, -12).Floating();
        var slider = rect.Object.Add(
            new Slider
            {
                Min = 1,
                Max = levels,
                Value = 1,
                Fill = fill.Rect,
                Handle = marker,
            }
        );
        return plaque.Object.Add(
            new LevelSlider
            {
                levelSlider = slider,
                background = room,
                smallPoint = Point("Small level point", Dot, 12, null),
                middlePoint = Point("Middle level point", Medal, 30, 17),
                bigPoint = Point("Big level point", BigMedal, 36, 20),
            }
        );
    }

    /// <summary>A mark whose middle stands at its offset from the bar's left end.</summary>
    private static Template Point(string name, Sprite look, float size, float? numberSize) =>
        new(name, point =>
        {
            var rect = point.Add<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (new(0, 0.5f), new(0, 0.5f));
            rect.ExtraSize = new(size, size);
            rect.AddPicture(look).Filling();
            if (numberSize is not { } text)
                return;
            var number = rect.AddHeading(null, text).Saying("0").Filling(new(2, 3, 2, 1));
            point.Add(new LevelPoint { number = number });
        });
}
