using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

public static class Lists
{
    /// <summary>What a list's padding and bar take from its width; the rest is for its items.</summary>
    public const float Trim = Padding + BarRoom;

    private const float Padding = 14;
    private const float BarRoom = 36;

    /// <summary>An upright list in a hollow, with its bar. Items go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollList(this UiRect parent, float width, float height)
    {
        var well = parent.AddPicture(Surfaces.Well).Sized(width, height).Rect;
        var viewport = well.AddPicture(Surfaces.Well).Filling(new(2)).Rect;
        viewport.Object.Add(new UiMask { ShowsShape = false });
        var content = viewport
            .AddChild("Items")
            .Pin(Anchor.Top, new(width, 0))
            .AsColumn(10, new(Padding, Padding, BarRoom, Padding - 4));
        var list = well.Object.Add(new ScrollView { Content = content, ScrollsVertically = true });

        well.AddPicture(Surfaces.WellRim).Filling();

        var bar = well.AddChild("ScrollBar").Sized(BarRoom, height).At(Anchor.Right);
        var track = bar.AddPicture(Surfaces.Pill).Filling(new(10, 18, 14, 18));
        var thumb = track.Rect.AddPicture(Surfaces.Pill).Filling();
        (track.Color, thumb.Color) = (Theme.Sand.Darker(0.14f), Tone.Blue.Side);
        bar.Object.Add(new ScrollBar(list, track.Rect, thumb.Rect));
        return list;
    }
}
