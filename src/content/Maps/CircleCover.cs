using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The spotlight of a first visit: a dark cover with a round hole that closes in on level 1. The hole is the
/// button, so a tap inside it is heard and one on the dark is not.
/// </summary>
internal static class CircleCover
{
    private const float Size = 84;

    /// <summary>Far larger than any window at the circle's smallest, so the dark reaches every edge.</summary>
    private const float CoverSize = 8000;

    private static readonly Sprite Hole = Pen.Sprite("Spotlight", Size, Size, pen =>
        pen.Disc(Size / 2, Size / 2, Size / 2, Color.White)
    );

    /// <summary>Lies just outside the hole, where the mask lets it show.</summary>
    private static readonly Sprite Ring = Pen.Sprite("SpotlightRing", Size + 12, Size + 12, pen =>
        pen.Line(Paths.Circle(Size / 2 + 6, Size / 2 + 6, Size / 2 + 2), 3, Color.White with { A = 0.9f })
    );

    public static CircleTutorial AddTo(UiRect screen)
    {
        var holder = screen.AddChild("CircleTutorial");
        var circle = holder.AddChild("Circle").Sized(Size, Size).Object.Add(new Picture { Sprite = Hole });
        MaskInvert.CutOut(circle);
        var button = circle.Object.Add<Button>();
        circle
            .Rect.AddChild("Cover")
            .Sized(CoverSize, CoverSize)
            .Object.Add(new Picture { Color = Theme.Dimming })
            .Object.Add<Dark>();
        circle.Rect.AddPicture(Ring);
        var tutorial = holder.Object.Add(
            new CircleTutorial
            {
                circle = circle,
                button = button,
                activateScale = 2,
            }
        );
        circle.Transform.LocalScale = new(tutorial.deactivateScale * 2);
        holder.Hidden();
        return tutorial;
    }
}

/// <summary>Keeps a tap on the cover for itself: the cover hangs below the hole's button, which would hear it.</summary>
internal sealed class Dark : Component, IClickListener
{
    void IClickListener.OnClicked(PointerEventData pointer) { }
}
