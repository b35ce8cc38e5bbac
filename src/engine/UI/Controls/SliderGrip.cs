namespace Ferrovane.Engine.UI;

/// <summary>Lets the player set the <see cref="Slider"/> on the same object by pressing and dragging.</summary>
public sealed class SliderGrip : Control, IDragListener
{
    void IDragListener.OnDragged(PointerEventData pointer)
    {
        if (TakesInput)
            MoveTo(pointer.Position);
    }

    private protected override void OnPressed(PointerEventData pointer) => MoveTo(pointer.Position);

    private void MoveTo(Vector2 screenPoint)
    {
        var slider = Object.Get<Slider>();
        var track = (slider.Handle ?? slider.Fill)?.Parent ?? Rect;
        slider.Fraction = (track.FromScreen(screenPoint).X - track.Area.X) / track.Size.X;
    }
}
