/*
 * Checks the forest theme by calling its builder functions directly with a SceneryKit instead of
 * going through SceneryKinds. One test gathers the bounds of things, fields, fences and tracks
 * into one list and applies the same size limits to them. The other fills and runs the movers one
 * after another and looks for a changed pose or a playing emitter.
 */
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;

namespace Ferrovane.Tests.Content.Level.Themes;

public class ForestTests : EngineTest
{
    private static readonly Course Way = Course.Through((0, 0), (6, 2), (12, 0));

    /// <summary>Each kind stands on the ground, no deeper than piles in a lake, and has the size of a thing in a landscape.</summary>
    [FreshFact]
    public void EveryKindGrowsOnTheGround()
    {
        var theme = Forest.Theme;
        var kit = new SceneryKit(theme.Palette, new RandomStream(3));
        List<(string Name, Bounds Bounds)> grown =
        [
            .. theme.Things.Select(each => (each.Key, each.Value(kit).Bounds)),
            .. theme.Fields.Select(each => (each.Key, each.Value(kit, 8, 6).Bounds)),
            .. theme.Fences.Select(each => (each.Key, each.Value(kit, Way).Bounds)),
            .. theme.Tracks.Select(each => (each.Key, each.Value(kit, Way).Bounds)),
        ];
        Assert.All(grown, each =>
        {
            Assert.InRange(each.Bounds.Min.Y, -0.6f, 0.05f);
            Assert.InRange(each.Bounds.Max.Y, 0.03f, 20);
            // The longer of width and depth is judged, so a thin fence passes by its length.
            Assert.InRange(MathF.Max(each.Bounds.Size.X, each.Bounds.Size.Z), 0.3f, 16);
        });
    }

    /// <summary>A mover is drawn, and within three seconds something of it has moved or is giving off particles.</summary>
    [FreshFact]
    public void EveryMoverMoves()
    {
        var theme = Forest.Theme;
        var kit = new SceneryKit(theme.Palette, new RandomStream(5));
        foreach (var (name, fill) in theme.Movers)
        {
            var placed = new SceneObject(name);
            fill(kit, placed);
            // The poses are noted only after this run, so a part that is put in place during it
            // does not count as moving.
            RunFrames();
            var views = placed.AllBelow<ModelView>().ToList();
            Assert.NotEmpty(views);
            // The list must be made here: a lazy query would read the poses again after the three
            // seconds and find them equal to themselves.
            var poses = views.Select(Pose).ToList();
            RunSeconds(3);
            bool moved = !views.Select(Pose).SequenceEqual(poses);
            // A mover whose views stay still passes if at least one emitter below it is playing.
            bool smokes = placed.AllBelow<ParticleEmitter>().Any(emitter => emitter.IsPlaying);
            Assert.True(moved || smokes, $"The {name} stands still.");
        }
    }

    private static (Vector3, Quaternion, Vector3) Pose(ModelView view) =>
        (view.Transform.Position, view.Transform.Rotation, view.Transform.Scale);
}
