/*
 * Turns the scene's active UI objects into one frame's triangle list, parents before children.
 * Paint points the shared draw list at the whole screen, then PaintTree recurses through each
 * canvas, handing transform and opacity down as arguments. Clip and mask depth travel instead in
 * the list's Target, which Narrow changes for a mask's children and PaintTree puts back
 * afterwards.
 */
using static Ferrovane.Engine.UI.PaintMaths;

namespace Ferrovane.Engine.UI;

/// <summary>Walks the canvases and lists what there is to draw. It needs no window.</summary>
public sealed class UiPainter
{
    /// <summary>
    /// Half a step of an 8-bit channel: anything fainter rounds to 0.
    /// </summary>
    private const float LeastVisibleAlpha = 0.5f / 255;

    private readonly UiDrawList list = new();
    private readonly RasterCache rasters = new();
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;

    public UiPainter() => (pictures, labels) = (new(list, rasters), new(list, rasters));

    /// <summary>The UI as it stands. The list is reused by the next call.</summary>
    public UiDrawList Paint()
    {
        list.Clear();
        list.Target = new(UiAction.Show, new(Vector2.Zero, Display.Size), MaskDepth: 0);
        for (int i = 0; i < UiCanvas.All.Count; i++)
            PaintTree(UiCanvas.All[i].Object, UiCanvas.All[i].ToScreen, opacity: 1);
        // Comes after all canvases, because the cache judges what to drop by what this frame asked
        // for.
        rasters.EndFrame();
        return list;
    }

    private void PaintTree(SceneObject node, in Matrix3x2 toScreen, float opacity)
    {
        // Group alphas multiply down the tree, so 0.5 inside 0.5 gives 0.25, and a faded-out group
        // skips its whole subtree.
        opacity *= node.FindRunning<UiGroup>()?.Alpha ?? 1;
        // Written so that a NaN in the pose hides the object too.
        if (opacity < LeastVisibleAlpha || !(MathF.Abs(toScreen.GetDeterminant()) > 1e-8f))
            return;

        var visual = node.FindRunning<Visual>();
        var mask = node.FindRunning<UiMask>();
        if (visual is not null && mask is not { ShowsShape: false })
            PaintVisual(visual, toScreen, visual.Color, visual.Tint.Faded(opacity));

        // Narrow may alter the target even when it returns false, so it is restored on both paths,
        // or siblings would inherit the clip.
        var outer = list.Target;
        if (mask is null || Narrow(mask, visual, toScreen))
            PaintChildren(node, toScreen, opacity);
        list.Target = outer;
    }

    private void PaintChildren(SceneObject node, in Matrix3x2 toScreen, float opacity)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A canvas within a canvas has its own turn.
            if (node.Children[i] is { Active: true } child && child.FindRunning<UiCanvas>() is null)
                PaintTree(child, UiCanvas.ToParent(child.Transform) * toScreen, opacity);
        }
    }

    private void PaintVisual(Visual visual, in Matrix3x2 toScreen, Color color, Color tint)
    {
        if (color.A * tint.A < LeastVisibleAlpha)
            return;
        if (visual is Picture picture)
            pictures.Paint(picture, toScreen, color * tint);
        else if (visual is Label label)
            labels.Paint(label, toScreen, color, tint);
        else if (visual is LivePicture live)
            live.Paint(list, toScreen, color * tint);
    }

    /// <summary>Confines what is painted next to the mask; false when nothing can show through it.</summary>
    private bool Narrow(UiMask mask, Visual? shape, in Matrix3x2 toScreen)
    {
        var target = list.Target;
        if (!mask.IsInverted)
        {
            var bounds = Snap(toScreen.BoundsOf(mask.Rect.Area));
            if (bounds.Size is not { X: > 0, Y: > 0 } || !bounds.Overlaps(target.Clip))
                return false;
            var clip = Rect.Between(
                Vector2.Max(bounds.Min, target.Clip.Min),
                Vector2.Min(bounds.Max, target.Clip.Max)
            );
            list.Target = target = target with { Clip = clip };
            // An upright plain rectangle is fully described by the clip, so it costs no mask.
            if (toScreen.IsUpright && shape is null or Picture { Sprite: null, Fill: Fill.None })
                return true;
        }

        int batchesBefore = list.Batches.Length;
        list.Target = target with { Action = UiAction.StartMask };
        if (mask.IsInverted)
        {
            // Opens the whole clip first, so that the shape can then be cut out of it.
            pictures.PaintRectangle(target.Clip, Matrix3x2.Identity);
            list.Target = target with { Action = UiAction.CutFromMask };
        }
        // Painted in opaque white, so the object's own colour and opacity do not weaken the mask.
        if (shape is null)
            pictures.PaintRectangle(mask.Rect.Area, toScreen);
        else
            PaintVisual(shape, toScreen, Color.White, Color.White);

        // Children draw through the mask just made: at depth 0 that is mask 1, and a mask nested
        // in it becomes 2.
        list.Target = target with { MaskDepth = target.MaskDepth + 1 };
        // No new batch means the shape drew nothing, so the mask was never emptied or opened and
        // the children must be skipped.
        return list.Batches.Length > batchesBefore;
    }
}
