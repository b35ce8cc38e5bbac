/*
 * Grows the farmland's things and checks that each has some height, then runs its own movers side
 * by side and checks that each has turned. A mover must have exactly one direct child named
 * Turning, whose local rotation is noted before the frames run.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;

namespace Ferrovane.Tests.Content.Level.Themes;

public class FarmlandTests : EngineTest
{
    [FreshFact]
    public void EveryKindGrowsAndEveryMillTurnsOnItsOwn()
    {
        var theme = Farmland.Theme;
        var kinds = new SceneryKinds(theme, new RandomStream(5));
        foreach (string kind in SceneryKinds.ThingsOf(theme))
            Assert.True(kinds.Thing(kind).Bounds.Max.Y > 0, kind);

        List<(string Kind, Transform Turning, Quaternion Start)> movers = [];
        // The farmland's own: the shared roadside board stands still.
        foreach (string kind in theme.Movers.Keys.Order(StringComparer.Ordinal))
        {
            var placed = new SceneObject(kind);
            kinds.Mover(kind, placed);
            var turning = placed.Children.Single(child => child.Name == "Turning").Transform;
            movers.Add((kind, turning, turning.LocalRotation));
        }
        // Ordinal order puts capitals before small letters, so windPump comes before windmill.
        Assert.Equal(["waterMill", "windPump", "windmill"], movers.Select(mover => mover.Kind));
        RunFrames(30);
        // A dot product under 0.999 means a turn of more than about 5 degrees.
        foreach (var (kind, turning, start) in movers)
            Assert.True(Quaternion.Dot(start, turning.LocalRotation) < 0.999f, $"The {kind} stands still.");
    }
}
