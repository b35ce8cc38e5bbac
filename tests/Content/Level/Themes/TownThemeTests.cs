/*
 * Checks that the town theme's scenery stands on the ground and that its movers keep going. The
 * first test grows things, fields, fences and tracks into one list and applies the same height
 * limits to them. The second compares three snapshots of a mover's parts, which Poses takes by
 * walking the tree below the placed object.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;

namespace Ferrovane.Tests.Content.Level.Themes;

public class TownThemeTests : EngineTest
{
    [FreshFact]
    public void EveryKindOfTheTownGrowsSomethingStandingOnTheGround()
    {
        var kinds = new SceneryKinds(Town.Theme, new RandomStream(5));
        var course = Course.Through((0, 0), (6, 2), (12, 0));
        List<(string Kind, Shape Grown)> grown =
        [
            .. Town.Theme.Things.Keys.Select(kind => (kind, kinds.Thing(kind))),
            .. Town.Theme.Fields.Keys.Select(kind => (kind, kinds.Field(kind, 8, 14))),
            .. Town.Theme.Fences.Keys.Select(kind => (kind, kinds.Fence(kind, course))),
            .. Town.Theme.Tracks.Keys.Select(kind => (kind, kinds.Track(kind, course))),
        ];
        Assert.All(grown, each =>
        {
            var (min, max) = each.Grown.Bounds;
            Assert.True(min.Y > -0.3f && max.Y > 0.1f, $"{each.Kind} stands from {min.Y} to {max.Y}.");
            Assert.NotEmpty(each.Grown.ToModel().Parts);
        });
    }

    [FreshTheory]
    [InlineData("townHall")]
    [InlineData("church")]
    [InlineData("fountain")]
    public void EachMoverKeepsMoving(string kind)
    {
        var placed = new SceneObject(kind);
        new SceneryKinds(Town.Theme, new RandomStream(5)).Mover(kind, placed);
        Assert.NotNull(placed.FindBelow<ModelView>());

        // Three snapshots make two intervals, and both must show a change, so a mover that starts
        // and then stops fails. A playing emitter passes by itself.
        var before = Poses(placed);
        RunSeconds(0.7f);
        var later = Poses(placed);
        RunSeconds(0.7f);
        var last = Poses(placed);
        bool isPlaying = placed.AllBelow<ParticleEmitter>().Any(emitter => emitter.IsPlaying);
        Assert.True(
            isPlaying || (!before.SequenceEqual(later) && !later.SequenceEqual(last)),
            $"{kind} stands still."
        );
    }

    /// <summary>
    /// The root's own matrix is not included. The list is filled at once, so each call keeps the
    /// poses of its moment.
    /// </summary>
    private static List<Matrix4x4> Poses(SceneObject root) =>
        [.. Descendants(root).Select(each => each.Transform.Matrix)];

    /// <summary>
    /// Each child comes before its own descendants, and the order holds as long as the tree does,
    /// so SequenceEqual compares a part with itself.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(child => Descendants(child).Prepend(child));
}
