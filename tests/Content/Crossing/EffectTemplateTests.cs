/*
 * Spawns the level's effects from their registered templates and checks how long they play, when
 * they are gone and where they show. The constructor registers the templates after the base class
 * has set up the camera, and the tests then look them up in Resources by path or by folder. Time
 * moves only through RunSeconds and RunFrames, so the limits in the test data are game seconds
 * counted from the spawn.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;

namespace Ferrovane.Tests.Content.Crossing;

public class EffectTemplateTests : CrossingTest
{
    private static readonly Vector3 Car = new(2, 0.6f, -8);

    public EffectTemplateTests() => EffectTemplates.Register();

    [FreshTheory]
    [InlineData(EffectTemplates.StarBurst, 2)]
    [InlineData(EffectTemplates.Crash, 2.5f)]
    [InlineData(EffectTemplates.StarPickup, 2)]
    [InlineData(EffectTemplates.FireFly, 2.2f)]
    [InlineData(EffectTemplates.BestScore + "/Fireworks", 2)]
    [InlineData(EffectTemplates.BestScore + "/Confetti", 2)]
    public void AnEffectPlaysAndIsOverWellBeforeItIsDestroyed(string path, float seconds)
    {
        var effect = Resources.Get<Template>(path).Spawn(Car, Quaternion.Identity);
        var emitters = effect.AllBelow<ParticleEmitter>().ToList();
        Assert.NotEmpty(emitters);

        // Looks early for at least one playing emitter, so that an effect that never started
        // cannot pass the check for silence at the end.
        RunSeconds(0.1f);
        Assert.Contains(emitters, emitter => emitter.IsPlaying);
        RunSeconds(seconds - 0.1f);
        Assert.All(emitters, emitter => Assert.False(emitter.IsPlaying));
    }

    // Cars cross every second or so on a busy level; a burst that outlived its particles would pile up.
    [FreshTheory]
    [InlineData(EffectTemplates.StarBurst, 1.5f)]
    [InlineData(EffectTemplates.Crash, 3)]
    [InlineData(EffectTemplates.StarPickup, 2.5f)]
    public void AOneOffBurstIsGivenBackOnceItsLastParticleHasDied(string path, float seconds)
    {
        var effect = Resources.Get<Template>(path).Spawn(Car, Quaternion.Identity);

        // The burst must still exist after 0.3 seconds; this tells one removed after playing from
        // one that was never there.
        RunSeconds(0.3f);
        Assert.True(effect.Exists());
        RunSeconds(seconds - 0.3f);
        Assert.True(effect.IsMissing());
    }

    [FreshFact]
    public void TheRecordCelebrationsAreFoundInTheirFolder() =>
        Assert.True(Resources.InFolder<Template>(EffectTemplates.BestScore).Count >= 2);

    [FreshFact]
    public void ACelebrationShowsInTheMiddleOfThePictureWhereverItsTemplateStands()
    {
        var template = Resources.InFolder<Template>(EffectTemplates.BestScore)[0];
        // Spawns at the template's own position on purpose, since the effect has to find the
        // middle of the picture by itself.
        var effect = template.Spawn(template.Sample.Transform.Position, Quaternion.Identity);

        var seen = Camera.ToScreen(effect.Transform.Position);
        Near.Equal(Display.Size / 2, new(seen.X, seen.Y), 1);
        // The depth must lie beyond the near plane, or the camera would cut the effect away.
        Assert.InRange(seen.Z, Camera.Near, 60);
    }

    [FreshFact]
    public void AFireFlyKeepsItsSizeOnTheScreenAndGoesOutAsItArrives()
    {
        var firefly = Resources.Get<Template>(EffectTemplates.FireFly).Spawn(Car, Quaternion.Identity);
        var glow = firefly.FindChild("Glow")!.Transform;

        // At a quarter of the way from the camera to the car, the distance to the camera is a
        // quarter of what it was at the spawn. A scale of 0.25 there keeps the size on the screen
        // the same.
        firefly.Transform.Position = Vector3.Lerp(Camera.Transform.Position, Car, 0.25f);
        RunFrames();
        Assert.Equal(0.25f, firefly.Transform.LocalScale.X, 0.01f);
        Assert.True(glow.LocalScale.X > 0.99f);

        // Stops just short of two seconds, while the firefly can still be measured, and expects
        // its glow to have shrunk almost to nothing.
        RunSeconds(2 - FrameTime * 2);
        Assert.True(glow.LocalScale.X < 0.05f);
    }
}
