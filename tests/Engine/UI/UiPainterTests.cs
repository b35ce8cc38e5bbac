/*
 * Checks what the painter lists for the renderer: the order of drawing, the blending of alphas,
 * what is left out, how masks nest and what text is made of. Most tests sample pixels through the
 * base class, which replays the draw list. Those about leaving out, plain clipping and text layers
 * read the batches and vertices directly, because pixels would not show how a result came about.
 * Visuals stay in the scene for the whole test, so later assertions build on earlier ones.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class UiPainterTests : PaintTest
{
    private static readonly Rect Square = new(100, 100, 100, 100);
    /// <summary>
    /// Reaches past the screen on all sides, so that only masks limit what is seen.
    /// </summary>
    private static readonly Rect Everywhere = new(-2000, -2000, 4000, 4000);

    [FreshFact]
    public void LaterSiblingsAndHigherCanvasesDrawOnTopAndANestedCanvasOnlyOnce()
    {
        var red = Place(new Picture { Color = Red }, Square);
        Place(new Picture { Color = Blue }, Square);
        AssertPixel(Blue, 150, 150);
        // The red picture was the first of two siblings; at index 1 it comes after the blue one
        // and covers it.
        red.Object.SiblingIndex = 1;
        AssertPixel(Red, 150, 150);

        // Below its parent canvas, the nested one is hidden by the red square.
        var nested = Root.AddChild("Nested").Object.Add(new UiCanvas { SortOrder = -1 });
        Place(new Picture { Color = Blue with { A = 0.5f } }, Everywhere, nested);
        AssertPixel(Red, 150, 150);
        nested.SortOrder = 1;
        // Half blue over red leaves half of the red. Drawn twice, once with its parent and once by
        // itself, it would leave only a quarter.
        AssertPixel(new(0.5f, 0, 0.5f), 150, 150);
    }

    [FreshFact]
    public void ColorTintAndEnabledGroupsMultiply()
    {
        Root.Object.Add(new UiGroup { Alpha = 0.5f });
        var picture = Place(new Picture { Color = new(1, 1, 0), Tint = new(1, 0.5f, 1) }, Square);
        var group = picture.Object.Add(new UiGroup { Alpha = 0.8f });
        // Colour times tint is (1, 0.5, 0) and the alphas give 0.5 * 0.8 = 0.4, which also scales
        // the premultiplied colour. Without the inner group only the 0.5 remains.
        AssertPixel(new(0.4f, 0.2f, 0, 0.4f), 150, 150);
        group.Enabled = false;
        AssertPixel(new(0.5f, 0.25f, 0, 0.5f), 150, 150);
    }

    [FreshFact]
    public void WhatCannotBeSeenIsNotListed()
    {
        Action<Visual>[] waysToHide =
        [
            visual => visual.Enabled = false,
            visual => visual.Object.Active = false,
            visual => visual.Alpha = 0,
            visual => visual.Object.Add(new UiGroup { Alpha = 0 }),
            visual => visual.Transform.LocalScale = new(0, 1, 1),
            visual => visual.Transform.LocalScale = new(float.NaN),
            visual => visual.Rect.Offset = new(-500, 0),
            visual => visual.Object.MoveUnder(Place(new UiMask(), new(0, 0, 10, 10)).Object),
        ];
        // Hidden visuals are never removed, so the count at the start of each round also shows
        // that those of earlier rounds stay unlisted.
        foreach (var hide in waysToHide)
        {
            Visual[] visuals =
            [
                Place(new Picture { Sprite = Disc }, Square),
                Place(new Label { Text = "Hi" }, Square),
            ];
            // Four corners for the disc and four for each of the two letters.
            Assert.Equal(12, Painter.Paint().Vertices.Length);
            Array.ForEach(visuals, hide);
            // Not even an empty batch may remain.
            Assert.True(Painter.Paint().Batches.IsEmpty);
        }
    }

    /// <summary>
    /// Masks without a shaped sprite need no mask layer: they shrink the clip to where they
    /// overlap. The outer one spans 100 to 200 and the inner 150 to 250, which leaves 50 units from
    /// 150. Depth 0 and the single batch prove that nothing was drawn into a mask.
    /// </summary>
    [FreshFact]
    public void NestedRectangularMasksOnlyClip()
    {
        var outer = Place(new UiMask(), Square);
        var inner = Place(new UiMask { ShowsShape = false }, new(50, 50, 100, 100), outer);
        inner.Object.Add<Picture>();
        Place(new Picture(), Everywhere, inner);

        var batch = Assert.Single(Painter.Paint().Batches.ToArray());
        Assert.Equal(new UiTarget(UiAction.Show, new(150, 150, 50, 50), 0), batch.Target);
    }

    [FreshFact]
    public void ShapedAndInvertedMasksNestAndEndWithTheirChildren()
    {
        var window = Place(new UiMask { ShowsShape = false }, Square);
        // A faint shape still masks fully: the red below is expected at full strength despite the
        // alpha of 0.3.
        window.Object.Add(new Picture { Sprite = Disc, Alpha = 0.3f });
        // Placed from the window's corner, this hole has its centre at (150, 150) and a radius of
        // 20.
        var hole = Place(new UiMask { IsInverted = true, ShowsShape = false }, new(30, 30, 40, 40), window);
        hole.Object.Add(new Picture { Sprite = Disc });
        Place(new Picture { Color = Red }, Everywhere, hole);
        Place(new Picture { Color = Blue }, new(300, 100, 10, 10));

        // In turn: outside the window's disc, between hole and rim, inside the hole, and on a
        // later sibling that no mask may touch.
        AssertPixel(Color.Clear, 103, 103);
        AssertPixel(Red, 132, 132);
        AssertPixel(Color.Clear, 150, 150);
        AssertPixel(Blue, 305, 105);
        // The hole's rim crosses this row near x = 133.6, and a smooth edge has to leave a partly
        // covered pixel there.
        Assert.Contains(Enumerable.Range(130, 10), x => PixelAt(x, 138).A is > 0.1f and < 0.9f);

        // An inverted mask with an empty shape hides nothing.
        hole.Object.Get<Picture>().Fill = Fill.FromLeft;
        hole.Object.Get<Picture>().FillAmount = 0;
        AssertPixel(Red, 150, 150);
    }

    /// <summary>
    /// Both masks lie at the same depth and use the same layer. The right half is covered by the
    /// first one's disc only, so red there would mean that the layer was not cleared.
    /// </summary>
    [FreshFact]
    public void AMaskKeepsNothingOfTheOneBeforeIt()
    {
        Place(new UiMask { ShowsShape = false }, Square).Object.Add(new Picture { Sprite = Disc });
        var half = Place(new UiMask { ShowsShape = false }, Square);
        var shape = half.Object.Add(new Picture { Fill = Fill.FromLeft, FillAmount = 0.5f });
        Place(new Picture { Color = Red }, Everywhere, half);

        AssertPixel(Red, 120, 150);
        AssertPixel(Color.Clear, 180, 150);
        // An empty shape must still start its mask and so hide everything, rather than leave its
        // children unmasked.
        shape.FillAmount = 0;
        AssertPixel(Color.Clear, 120, 150);
    }

    [FreshFact]
    public void OutlinesLieUnderAllLettersAndShadowsUnderThem()
    {
        var label = new Label
        {
            Text = "<color=red>H</color>H",
            OutlineWidth = 6,
            OutlineColor = Blue,
            ShadowColor = Color.Black,
        };
        Place(label, Square);

        // Each quad is four vertices of one colour, listed from back to front: both shadows, both
        // outlines, then the letters. Letter by letter instead, the second H's outline would lie
        // over the first H.
        var colors = Painter.Paint().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        Color[] expected = [Color.Black, Color.Black, Blue, Blue, Red, Color.White];
        Assert.Equal(expected.Select(color => color.Packed), colors);
    }

    /// <summary>
    /// Combines what is likely to need buffers: an inverted mask whose shape changes and turns with
    /// each paint, and styled, outlined text that is fitted to its box.
    /// </summary>
    [FreshFact]
    public void PaintingAnAnimatedScreenAllocatesNothing()
    {
        var mask = Place(new UiMask { IsInverted = true }, Square);
        var dial = mask.Object.Add(new Picture { Sprite = Disc, Fill = Fill.Clockwise });
        Place(
            new Label
            {
                Text = "<b>Some</b> words",
                OutlineWidth = 2,
                ShrinksToFit = true,
            },
            Square,
            mask
        );

        void Animate()
        {
            for (int i = 0; i < 20; i++)
            {
                (dial.FillAmount, dial.Transform.LocalAngles) = (i / 20f, new(0, 0, i));
                Painter.Paint();
            }
        }
        Assert.Equal(0, Allocation.Steady(Animate));
    }
}
