/*
 * Builds the desert theme's scenery through SceneryKinds and checks the results as plain geometry.
 * One test makes the theme's things, fields and fences and holds their shapes to the same height
 * limits. The other fills an empty scene object with a mover, lets the clock run and compares the
 * rotations of the parts before and after.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Content.Level.Themes;

public class DesertThemeTests : EngineTest
{
    [FreshFact]
    public void EveryKindGrowsSomethingThatStandsOnTheGround()
    {
        var kinds = new SceneryKinds(Desert.Theme, new RandomStream(3));
        var grown = SceneryKinds
            .ThingsOf(Desert.Theme)
            .Select(kind => (kind, kinds.Thing(kind)))
            .Concat(SceneryKinds.FieldsOf(Desert.Theme).Select(kind => (kind, kinds.Field(kind, 9, 7))))
            .Concat(
                SceneryKinds
                    .FencesOf(Desert.Theme)
                    .Select(kind => (kind, kinds.Fence(kind, Course.Through((0, 0), (6, 2), (12, 0)))))
            );
        Assert.All(grown, each =>
        {
            var (min, max) = each.Item2.Bounds;
            // Rocks may sink a little into the sand; nothing may reach a metre below it.
            Assert.True(max.Y > 0.01f && min.Y > -1, each.kind);
            Assert.NotEmpty(each.Item2.ToModel().Parts);
        });
    }

    [FreshTheory]
    [InlineData("windpump")]
    [InlineData("pumpjack")]
    [InlineData("motelSign")]
    public void EachMoverMovesAPartOfItself(string kind)
    {
        var placed = new SceneObject(kind);
        new SceneryKinds(Desert.Theme, new RandomStream(3)).Mover(kind, placed);
        // Views on the placed object itself are left out, so only a part below it can count as
        // moving.
        var parts = placed.AllBelow<ModelView>().Where(view => view.Object != placed).ToList();
        Assert.NotEmpty(parts);
        var before = parts.Select(view => view.Transform.Rotation).ToList();
        RunSeconds(0.7f);
        // The dot product of two unit quaternions is the cosine of half the angle between them,
        // and q and -q are the same turn, hence the absolute value. Below 0.9999 means a turn of
        // more than about 1.6 degrees; one such part is enough.
        Assert.Contains(parts.Select((view, i) => Quaternion.Dot(view.Transform.Rotation, before[i])), dot =>
            MathF.Abs(dot) < 0.9999f
        );
    }
}
