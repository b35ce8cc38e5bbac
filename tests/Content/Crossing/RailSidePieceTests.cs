/*
 * Checks the two pieces that stand beside the rails: the crossing hint, which is shown and hidden
 * through its "show" flag, and the train warning, which starts when its object is made active.
 * Both are built under a side object that the test supplies.
 */
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;

namespace Ferrovane.Tests.Content.Crossing;

public class RailSidePieceTests : CrossingTest
{
    private static readonly Vector3 Beside = new(-12, 0, -3);

    [FreshTheory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    public void TheCrossingHintPopsInPointingTheTrainsWayAndShrinksAway(float x, float y, float z)
    {
        var way = new Vector3(x, y, z);
        var side = new SceneObject("LeftRail");
        var hint = CrossingKit.CrossingHint(side, Beside, way);
        Assert.Equal("RawHelper", hint.Object.Name);
        Assert.Same(side, hint.Object.Parent);
        Near.Equal(Beside, hint.Transform.Position);

        // The second round shows that the hint can come back after it was hidden; its first wait
        // also gives the hint from the round before time to shrink.
        for (int round = 0; round < 2; round++)
        {
            RunSeconds(0.5f);
            Assert.True(LargestShown(hint) < 0.05f);

            hint.Set("show", true);
            RunSeconds(1);
            // The upper bound leaves room for a pop that overshoots full size a little.
            Assert.InRange(LargestShown(hint), 0.95f, 1.2f);
            foreach (var arrow in hint.Object.SelfAndDescendants().Where(each => each.Name == "Arrow"))
                Near.Equal(way, arrow.Transform.Up);

            hint.Set("show", false);
        }
    }

    [FreshFact]
    public void TheWarningWaitsInactiveForATrainAndThenPlays()
    {
        var side = new SceneObject("RightRail");
        var warning = CrossingKit.TrainWarning(side, Beside);
        Assert.Contains("3D_Savepoint", warning.Name);
        Assert.Same(side, warning.Parent);
        Assert.False(warning.Active);

        warning.Active = true;
        RunSeconds(1);
        Assert.All(warning.AllBelow<ParticleEmitter>(), emitter => Assert.True(emitter.IsPlaying));
    }

    /// <summary>
    /// A view that is not running counts as size 0, so a hint may vanish by shrinking or by being
    /// switched off. Max throws when there are no views, so a hint with nothing to draw fails.
    /// </summary>
    private static float LargestShown(Component hint) =>
        hint.Object.AllBelow<Drawable>().Max(view => view.IsRunning ? view.Transform.Scale.X : 0);
}
