using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

/// <summary>Every level's track in view, from 4:3 to 21:9, and out from under what the HUD and the lessons show.</summary>
public class FramingTests : PassengersTest
{
    private const int Levels = 12;

    /// <summary>Every level at 4:3, 16:9 and 21:9.</summary>
    public static TheoryData<int, int, int> Screens()
    {
        var cases = new TheoryData<int, int, int>();
        for (int level = 1; level <= Levels; level++)
        {
            cases.Add(level, 1024, 768);
            cases.Add(level, 1280, 720);
            cases.Add(level, 2560, 1080);
        }
        return cases;
    }

    [FreshTheory]
    [MemberData(nameof(Screens))]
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

    /// <summary>A train and its track reach this share of the screen's height above the track's middle line.</summary>
    private const float TrainHeight = 0.05f;

    [FreshTheory]
    [MemberData(nameof(Screens))]
    public void NoTrackRunsUnderTheHudOrALessonsHint(int level, int width, int height)
    {
        Display.Resize(width, height);
        Play(level);
        var covers = new List<UiRect>();
        foreach (var plaque in Hud._mainUIObjects)
        {
            if (plaque.IsActiveInScene)
                covers.Add(plaque.Get<UiRect>()!);
        }
        covers.Add(Hud._exitButton!.Object.Get<UiRect>()!);
        foreach (var lesson in Controller.Object.AllBelow<BaseStateTutorial>())
        {
            if (lesson._helperText is { } hint)
            {
                hint.Active = true;
                covers.Add(hint.Get<UiRect>()!);
            }
        }
        RunFrames();
        foreach (var cover in covers)
        {
            // Screen y runs up, and a train is drawn above its track: the cover reaches down by a train's height.
            var area = cover.ScreenArea;
            float reach = TrainHeight * height;
            var shadow = new Rect(area.X, area.Y - reach, area.Width, area.Height + reach);
            foreach (var path in Controller._paths)
            {
                var line = path.path;
                for (float at = 0; at < line.length; at += 0.05f)
                {
                    var seen = Camera.Main!.ToScreen(line.GetPointAtDistance(at, default));
                    Assert.False(
                        shadow.Contains(new(seen.X, seen.Y)),
                        $"{path.Object.Name} of level {level} runs under {cover.Object.Name} at {seen} on a {width}x{height} screen."
                    );
                }
            }
        }
    }
}
