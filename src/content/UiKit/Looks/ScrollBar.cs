using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>Shows which stretch of an upright list is in view, and can be dragged. Hidden while all of it is.</summary>
internal sealed class ScrollBar(ScrollView list, UiRect track, UiRect thumb) : UiComponent, IDragListener
{
    private float ShareInView =>
        Math.Clamp(list.Viewport.Size.Y / MathF.Max(list.Content.Size.Y, 1), 0.1f, 1);

    void IDragListener.OnDragged(PointerEventData pointer)
    {
        if (ShareInView == 1)
            return;
        float height = (track.FromScreen(pointer.Position).Y - track.Area.Y) / track.Size.Y;
        list.Position = new(0, (height - ShareInView / 2) / (1 - ShareInView));
    }

    protected override void OnLateFrame()
    {
        track.Object.Active = ShareInView < 1;
        float bottom = list.Position.Y * (1 - ShareInView);
        thumb.Span(new(0, bottom), new(1, bottom + ShareInView));
    }
}
