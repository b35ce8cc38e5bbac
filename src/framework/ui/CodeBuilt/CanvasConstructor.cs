using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Builds plain UI in code, for the service canvas and the debug menu.</summary>
public sealed partial class CanvasConstructor
{
    public static UiCanvas CreateCanvas(string nameObj, CanvasSpace space, out UiRect rect)
    {
        var canvas = new SceneObject(nameObj).Add(new UiCanvas { Space = space });
        rect = canvas.Rect;
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, CanvasSpace space, int sortingOrder)
    {
        CreateCanvas(nameObj, space, out var rect).SortOrder = sortingOrder;
        return rect;
    }
}
