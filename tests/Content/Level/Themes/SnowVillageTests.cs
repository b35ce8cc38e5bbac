/*
 * Checks the moving parts of the snow village against the constants and models they have to fit.
 * The bell and the smoke are compared with Chapel.BellPivot and Chalet.ChimneyTop, and the skiers
 * with the loop drawn beneath them. In each test the mover is filled first, its parts are found by
 * name, and then time runs.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models.Snow;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;

namespace Ferrovane.Tests.Content.Level.Themes;

public class SnowVillageTests : EngineTest
{
    [FreshFact]
    public void TheChapelBellSwingsAboutItsPivotAndTheChaletsChimneySmokes()
    {
        var kinds = new SceneryKinds(Snow.Theme, new RandomStream(4));
        var chapel = new SceneObject("Chapel");
        kinds.Mover("chapel", chapel);
        var chalet = new SceneObject("Chalet");
        kinds.Mover("cosyChalet", chalet);
        var bell = chapel.SelfAndDescendants().First(part => part.Name == "Bell");
        var smoke = chalet.SelfAndDescendants().First(part => part.Name == "Smoke");
        var (hanging, swings) = (bell.Transform.Rotation, false);

        for (int step = 0; step < 20; step++)
        {
            RunSeconds(0.1f);
            // The bell is looked at in each of the 20 steps, since a swing could bring it back to
            // its resting pose just as the last one ends.
            swings |= bell.Transform.Rotation != hanging;
            // It swings in place: the pivot stays in the belfry.
            Assert.Equal(Chapel.BellPivot, bell.Transform.Position);
        }

        Assert.True(swings);
        Assert.Equal(Chalet.ChimneyTop, smoke.Transform.Position);
        Assert.True(smoke.Get<ParticleEmitter>().IsPlaying);
        // The smoke leaves from the chimney's top, not from inside the roof.
        var chimney = new Chalet(Snow.Theme.Palette, new RandomStream(4)).Build().ToModel().Bounds;
        // ChimneyTop is a fixed point, so it is held against the height of a chalet that is really
        // built: the two may differ by 0.3 at most.
        Assert.InRange(Chalet.ChimneyTop.Y, chimney.Max.Y - 0.3f, chimney.Max.Y + 0.3f);
    }

    [FreshFact]
    public void TheSkiSchoolGoesRoundItsLoopWithoutLeavingIt()
    {
        var kinds = new SceneryKinds(Snow.Theme, new RandomStream(4));
        var school = new SceneObject("SkiField");
        kinds.Mover("skiSchool", school);
        var ring = school.SelfAndDescendants().First(part => part.Name == "School");
        var start = ring.Transform.Rotation;
        // These bounds come from the model, not from its place in the scene, so the turning of the
        // ring does not alter the comparison below.
        var loop = school
            .SelfAndDescendants()
            .First(part => part.Name == "Loop")
            .Get<ModelView>()
            .Model.Bounds;

        RunSeconds(5);

        Assert.NotEqual(start, ring.Transform.Rotation);
        Assert.Equal(Vector3.Zero, ring.Transform.Position);
        // The skiers stand within the groomed loop that lies under them.
        var skiers = ring.Get<ModelView>().Model.Bounds;
        // The outermost skier may stand up to 1.5 inside the loop's edge or 0.5 beyond it: with an
        // edge at 6, between 4.5 and 6.5.
        Assert.InRange(skiers.Max.X, loop.Max.X - 1.5f, loop.Max.X + 0.5f);
        Assert.InRange(skiers.Min.Y, -0.05f, 0.3f);
    }
}
