using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

public static class Gauges
{
    private static readonly Sprite Dial = Pen.Sprite("Dial", 84, 84, pen =>
    {
        pen.Disc(42, 42, 42, Theme.Ink);
        pen.Line(Paths.Circle(42, 42, 33), 11, Theme.Ink.Lighter(0.22f));
        pen.Disc(42, 42, 24.5f, Tone.White.Gloss);
    });

    private static readonly Sprite Ring = Pen.Sprite("Ring", 84, 84, pen =>
        pen.Line(Paths.Circle(42, 42, 33), 11, Tone.Amber.Gloss)
    );

    /// <summary>A white face in a ring that fills clockwise. Returns the ring, whose parent is the dial.</summary>
    public static Picture AddDial(this UiRect parent, float size = 84)
    {
        var ring = parent.AddPicture(Dial).Sized(size, size).Rect.AddPicture(Ring).Filling();
        ring.Fill = Fill.Clockwise;
        return ring;
    }

    /// <summary>A green bar in a groove. The slider's value, 0..1 unless its limits are changed, is its length.</summary>
    public static Slider AddProgressBar(this UiRect parent, float width, float height = 36)
    {
        var groove = parent.AddPicture(Surfaces.Groove).Sized(width, height).Rect;
        var bar = groove.AddChild("Room").Fill(new(4)).AddPicture(Surfaces.Bar).Filling();
        return groove.Object.Add(new Slider { Fill = bar.Rect });
    }
}
