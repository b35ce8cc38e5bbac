/*
 * Creates child rectangles and places them by anchors, pivot, offset and extra size, as the ground
 * for the widgets and windows built in code. Rows and columns both go through AddLine, which makes
 * their children stretch. Strips of a fixed height go through HangFromTop, which measures
 * downwards from the parent's top edge. AddRectView combines the two kinds of placing: a view that
 * fills its parent, and a content strip inside it whose height the caller may change later.
 */
using Ferrovane.Engine.UI;

namespace Tovra;

public partial class CanvasConstructor
{
    /// <summary>An object that fills its parent.</summary>
    public static SceneObject AddObject(string name, UiRect parent, out UiRect tran) =>
        (tran = parent.AddChild(name)).Object;

    /// <param name="anchor">The lower anchor in X and Y, the upper one in Z and W.</param>
    /// <param name="rect">The offset and the extra size.</param>
    public static SceneObject AddObject(
        string name,
        UiRect parent,
        out UiRect tran,
        Vector4 anchor,
        Rect rect,
        float pivotX = 0.5f,
        float pivotY = 0.5f
    )
    {
        // The extra size is added to the span between the anchors. Anchors (0.1, 0.5, 0.2, 0.5)
        // with a size of (0, 70) give a bar from 10% to 20% of the parent's width, 70 high.
        tran = parent.AddChild(name);
        (tran.AnchorMin, tran.AnchorMax) = (new(anchor.X, anchor.Y), new(anchor.Z, anchor.W));
        (tran.Pivot, tran.Offset, tran.ExtraSize) = (new(pivotX, pivotY), rect.Min, rect.Size);
        return tran.Object;
    }

    public static SceneObject AddObject(
        string name,
        UiRect parent,
        Vector4 anchor,
        Rect rect,
        float pivotX = 0.5f,
        float pivotY = 0.5f
    ) => AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    /// <summary>A row whose children share it equally.</summary>
    public static RowLayout AddHorizontal(UiRect parent) =>
        AddLine("Horizontal", parent, new RowLayout { Spacing = 10, Padding = new(5) });

    public static RowLayout AddHorizontal(UiRect parent, float height, float positionY)
    {
        var row = AddHorizontal(parent);
        HangFromTop(row.Rect, height, positionY);
        return row;
    }

    /// <summary>A column whose children share it equally.</summary>
    public static ColumnLayout AddVertical(UiRect parent) => AddLine("Vertical", parent, new ColumnLayout());

    /// <summary>A view that scrolls up and down; returns its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        var view = AddObject("RectView", parent, out viewTran);
        viewTran.Pivot = Anchor.Top.Fraction();
        var content = HangFromTop(viewTran.AddChild("Content"), contentHeight, positionY: 0);
        view.Add(new Picture { Color = new(0.8f, 0.8f, 0.8f, 0.3f) });
        view.Add<UiMask>();
        view.Add(new ScrollView { Content = content, ScrollsVertically = true });
        return content;
    }

    private static T AddLine<T>(string name, UiRect parent, T layout)
        where T : LineLayout
    {
        layout.ChildWidth = layout.ChildHeight = ChildSize.Stretched;
        return parent.AddChild(name).Object.Add(layout);
    }

    /// <summary>
    /// Both anchors lie on the parent's top edge, so the width follows the parent and the extra
    /// height is the whole height. Offsets grow upwards, hence the minus: height 30 at positionY 75
    /// covers 75 to 105 below the top.
    /// </summary>
    private static UiRect HangFromTop(UiRect rect, float height, float positionY)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, Anchor.Top.Fraction());
        (rect.Offset, rect.ExtraSize) = (new(0, -positionY), new(0, height));
        return rect;
    }
}
