/*
 * Lays out map items on a board and checks that the line drawn through them has only horizontal
 * and vertical segments, whatever the board's scale.
 */
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.UI;

namespace Ferrovane.Tests.UiScreens.Maps;

public class LineMapTests : WidgetTest
{
    [FreshTheory]
    [InlineData(1)]
    [InlineData(0.7f)]
    public void TheLineTurnsOnlyAtRightAnglesThroughEveryItem(float scale)
    {
        var board = Box(Canvas, "board", 400, 400);
        board.Transform.LocalScale = new(scale);
        // Only the step from (30, 40) to (50, 60) is diagonal and gains a corner at (50, 40). The
        // repeated (50, 60) adds no point, so six items still give six points. The expected points
        // stay the same at scale 0.7 because they are in the board's own units.
        var items = new[]
        {
            new Vector2(0, 0),
            new(30, 0),
            new(30, 40),
            new(50, 60),
            new(50, 60),
            new(10, 60),
        }
            .Select((at, i) => Box(board, $"item {i}", 10, 10, at).Transform)
            .ToList();
        var line = board.AddChild("line");
        line.Object.Add<LineStrip>();
        line.Object.Add(new LineMap { levelItems = items, z = 2 });
        RunFrames();

        Vector2[] expected = [new(0, 0), new(30, 0), new(30, 40), new(50, 40), new(50, 60), new(10, 60)];
        var drawn = line.Object.Get<LineStrip>().Positions;
        Assert.Equal(expected.Length, drawn.Count);
        for (int i = 0; i < expected.Length; i++)
            Near.Equal(new Vector3(expected[i], 2), drawn[i], 1e-3f);
    }
}
