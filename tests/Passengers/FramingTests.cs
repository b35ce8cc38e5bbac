using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Passengers;

/// <summary>Every level's track in view, from 4:3 to 21:9.</summary>
public class FramingTests : PassengersTest
{
    [FreshTheory]
    [InlineData(3, 1024, 768)]
    [InlineData(6, 1024, 768)]
    [InlineData(7, 1024, 768)]
    [InlineData(8, 1024, 768)]
    [InlineData(8, 1280, 720)]
    [InlineData(6, 2560, 1080)]
    [InlineData(8, 2560, 1080)]
    public void TheWholeTrackIsOnTheScreen(int level, int width, int height)
    {
        Display.Resize(width, height);
        Play(level);
        foreach (var path in Controller._paths)
        {
            foreach (var vertex in path.path.Vertices)
            {
                var seen = Camera.Main!.ToScreen(vertex);
                Assert.True(
                    seen.X >= 0 && seen.X <= width && seen.Y >= 0 && seen.Y <= height,
                    $"{path.Object.Name} of level {level} is out of sight at {seen} on a {width}x{height} screen."
                );
            }
        }
    }
}
