using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

public static class Gauges
{
    /// <summary>A green bar in a groove. The slider's value, 0..1 unless its limits are changed, is its length.</summary>
    public static Slider AddProgressBar(this UiRect parent, float width, float height = 36)
    {
        var groove = parent.AddPicture(Surfaces.Groove).Sized(width, height).Rect;
        var bar = groove.AddChild("Room").Fill(new(4)).AddPicture(Surfaces.Bar).Filling();
        return groove.Object.Add(new Slider { Fill = bar.Rect });
    }
}
