/*
 * Checks how a picture turns its sprite into pixels: partial fills, nine-slice borders, pixel
 * snapping, mirroring, aspect and a sprite whose drawing fails. Each test places one picture near
 * (100, 100) and samples screen pixels picked to fall clearly inside or outside the expected
 * shape. The helpers and the disc come from the base class.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class PictureTests : PaintTest
{
    private static readonly Rect Square = new(100, 100, 100, 100);

    /// <summary>
    /// The string lists the quarters clockwise from the upper right. Seen from the middle their
    /// sample points lie at 45, 135, 225 and 315 degrees, or 0.125, 0.375, 0.625 and 0.875 of a
    /// turn, which is why a clockwise 0.1 shows nothing, 0.15 shows one and 0.7 shows three.
    /// Amounts outside 0 to 1 count as empty or full.
    /// </summary>
    [FreshTheory]
    [InlineData(Fill.None, 0, "####")]
    [InlineData(Fill.FromLeft, 0.5f, "..##")]
    [InlineData(Fill.FromRight, 0.5f, "##..")]
    [InlineData(Fill.FromBottom, 0.4f, ".##.")]
    [InlineData(Fill.FromTop, 0.4f, "#..#")]
    [InlineData(Fill.FromTop, 7, "####")]
    [InlineData(Fill.Clockwise, -1, "....")]
    [InlineData(Fill.Clockwise, 0.1f, "....")]
    [InlineData(Fill.Clockwise, 0.15f, "#...")]
    [InlineData(Fill.Clockwise, 0.7f, "###.")]
    [InlineData(Fill.Anticlockwise, 0.4f, "..##")]
    public void FillsUncoverTheRightPart(Fill fill, float amount, string quartersClockwise)
    {
        Place(
            new Picture
            {
                Sprite = Disc,
                Fill = fill,
                FillAmount = amount,
            },
            Square
        );
        (int X, int Y)[] quarters = [(175, 175), (175, 125), (125, 125), (125, 175)];
        Assert.Equal(
            quartersClockwise,
            string.Concat(quarters.Select(at => PixelAt(at.X, at.Y).A > 0.5f ? '#' : '.'))
        );
    }

    /// <summary>
    /// Borders of 50 on a 100 wide sprite leave no middle to stretch, and at a height of 41 they
    /// must shrink to 20.5 to stay round. At half alpha a seam shows either way: overlapping slices
    /// would reach 0.75, and a gap would fall below 0.5.
    /// </summary>
    [FreshTheory]
    [InlineData(100)]
    [InlineData(41)]
    public void SlicesKeepCornersRoundAndShowNoSeams(int height)
    {
        var pill = new Sprite("Pill", new(100), PaintDisc) { Border = new(50) };
        Place(new Picture { Sprite = pill, Alpha = 0.5f }, new(100.3f, 100, 400, height));

        var half = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        for (int x = 101; x < 499; x++)
            AssertPixel(half, x, 100 + height / 2);
        AssertPixel(half, 100 + height / 2, 101);
        // Lies inside the rectangle but outside the rounded corner; at height 100 it is about 56
        // from the corner's centre, whose radius is 50.
        AssertPixel(Color.Clear, 100 + height / 10, 100 + height / 10);
        AssertPixel(Color.Clear, 300, 99);
    }

    [FreshFact]
    public void SpritesHaveCrispEdgesMirrorTurnAndKeepTheirAspect()
    {
        // Skia's y points down, so the clip leaves red in the upper-left quarter and blue
        // elsewhere.
        var flag = new Sprite("Flag", new(2, 1), canvas =>
        {
            canvas.DrawColor(Blue.ToSkia());
            canvas.ClipRect(new(0, 0, 1, 0.5f));
            canvas.DrawColor(Red.ToSkia());
        });
        // A 2 to 1 sprite in a square of 100 covers y from 125 to 175, and the left edge at 100.4
        // snaps to 100. The four pixels below sit directly on either side of those edges.
        var picture = Place(new Picture { Sprite = flag, KeepsAspect = true }, Square with { X = 100.4f });
        AssertPixel(Red, 100, 174);
        AssertPixel(Blue, 199, 125);
        AssertPixel(Color.Clear, 100, 175);
        AssertPixel(Color.Clear, 200, 125);

        picture.Transform.LocalScale = new(-1, 1, 1);
        AssertPixel(Red, 199, 174);
        picture.Transform.LocalAngles = new(0, 0, 90);
        // Mirrored, the red quarter is right of and above the middle; a quarter turn anticlockwise
        // takes it left of and above it, where this pixel lies.
        AssertPixel(Red, 135, 190);
    }

    [FreshFact]
    public void ASpriteThatThrowsIsLoggedOnce()
    {
        // Painting twice matters: the second frame must neither try the sprite again nor log a
        // second error.
        Place(new Picture { Sprite = new("Bad", new(1), _ => throw new IOException("No ink")) }, Square);
        PaintFrame();
        PaintFrame();
        ExpectError("No ink");
    }
}
