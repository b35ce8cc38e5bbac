using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Builds plain UI in code, for the service canvas and the debug menu. A window derives from it.</summary>
public partial class CanvasConstructor
{
    private const int SimpleCanvasOrder = -500;

    /// <summary>A window in the service canvas.</summary>
    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas) { }

    public CanvasConstructor(string nameObj, UiRect canvasRect) => baseTran = canvasRect.AddChild(nameObj);

    public SceneObject baseObject => baseTran.Object;
    public UiRect baseTran { get; }

    public static UiCanvas CreateCanvas(string nameObj, CanvasSpace space, out UiRect rect)
    {
        var canvas = new SceneObject(nameObj).Add(new UiCanvas { Space = space });
        rect = canvas.Rect;
        CreateEventSystemIfNotExist();
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, CanvasSpace space, int sortingOrder)
    {
        CreateCanvas(nameObj, space, out var rect).SortOrder = sortingOrder;
        return rect;
    }

    public static UiRect CreateSimpleCanvas()
    {
        var canvas = CreateCanvas("SimpleCanvas", CanvasSpace.Overlay, out var rect);
        (canvas.SortOrder, canvas.DesignSize) = (SimpleCanvasOrder, new(700));
        return rect;
    }

    /// <summary>One that is made here belongs to the active scene.</summary>
    public static void CreateEventSystemIfNotExist()
    {
        if (PointerRouter.Current is null)
            new SceneObject("EventSystem").Add<PointerRouter>();
    }
}
