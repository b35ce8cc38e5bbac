/*
 * Checks the harbour theme's scenery for size and its movers for motion. Things, fields, fences
 * and tracks are grown into one list of named shapes, so one loop can measure them all. The movers
 * are placed first, each with the starting position and rotation of its views, then run together
 * and are compared with what was noted.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Content.Level.Themes;

public class HarbourThemeTests : EngineTest
{
    private static readonly Theme Theme = Harbour.Theme;

    [FreshFact]
    public void EveryKindGrowsSomethingOfASensibleSize()
    {
        var kinds = new SceneryKinds(Theme, new RandomStream(3));
        // Fences and tracks share this course, which bends and then runs straight on.
        var course = Course.Through((0.0, 0.0), (6.0, 4.0), (14.0, 4.0));
        List<(string Name, Shape Shape)> grown =
        [
            .. Theme.Things.Keys.Select(name => (name, kinds.Thing(name))),
            .. Theme.Fields.Keys.Select(name => (name, kinds.Field(name, 12, 8))),
            .. Theme.Fences.Keys.Select(name => (name, kinds.Fence(name, course))),
            .. Theme.Tracks.Keys.Select(name => (name, kinds.Track(name, course))),
        ];
        foreach (var (name, shape) in grown)
        {
            var size = shape.Bounds.Size;
            // Both ground directions must pass, so even a fence needs more than 0.2 of depth. The
            // course itself is 14 long, well inside the limit of 60.
            Assert.True(size.X is > 0.2f and < 60 && size.Z is > 0.2f and < 60, $"{name} is {size}");
            Assert.True(shape.ToModel().Parts.Count > 0, name);
        }
    }

    [FreshFact]
    public void EveryMoverMovesWithoutAnError()
    {
        var kinds = new SceneryKinds(Theme, new RandomStream(5));
        List<(string Name, List<(Transform Part, Vector3 At, Quaternion Turn)> Parts)> movers = [];
        foreach (string name in Theme.Movers.Keys)
        {
            var placed = new SceneObject(name);
            kinds.Mover(name, placed);
            // The Transform is kept as a live reference while position and rotation are copied as
            // values at this moment, which is what lets the check below see a difference.
            movers.Add(
                (
                    name,
                    [
                        .. placed
                            .AllBelow<ModelView>()
                            .Select(view =>
                                (view.Transform, view.Transform.Position, view.Transform.Rotation)
                            ),
                    ]
                )
            );
        }
        RunSeconds(1.3f);
        foreach (var (name, parts) in movers)
            Assert.True(
                parts.Exists(each => each.Part.Position != each.At || each.Part.Rotation != each.Turn),
                $"{name} stood still"
            );
        // Checked after the run, so an error logged while the movers are at work fails the test
        // even if each of them moved.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }
}
