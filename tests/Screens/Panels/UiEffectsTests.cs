/*
 * Runs two looping effects on the manual clock and reads the transform between steps: a button's
 * pulse, which must return to rest when disabled, and a glare that sweeps from _startPos to
 * _endPos after a delay and then every four seconds.
 */
using Ferrovane.Engine.UI;
using Game.UI;

namespace Ferrovane.Tests.UiScreens.Panels;

public class UiEffectsTests : EngineTest
{
    [FreshFact]
    public void APulseCaughtMidBeatGoesBackToRestAndStartsAfreshWhenEnabledAgain()
    {
        var root = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        var button = root.AddChild("Button").Object;
        var pulse = button.Add<ButtonPulsationAnimation>();
        RunSeconds(0.3f);
        Assert.True(button.Transform.LocalScale.X > 1.1f);

        pulse.Enabled = false;
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        RunSeconds(0.5f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        pulse.Enabled = true;
        // Counted afresh, 0.35 s reaches the peak; resumed from the 0.3 s already run, the beat
        // would be back near rest.
        RunSeconds(0.35f);
        Assert.InRange(button.Transform.LocalScale.X, 1.17f, 1.2f);
        RunSeconds(0.35f + 1);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [FreshFact]
    public void AGlareSweepsEveryFourSecondsAndASecondSweepOutlivesAStop()
    {
        var root = new SceneObject("Root");
        var glare = new Glare
        {
            _startPos = root.AddChild("Start", new(0, 0, 0)).Transform,
            _endPos = root.AddChild("End", new(10, 0, 0)).Transform,
            _glare = root.AddChild("Glare", new(-5, 0, 0)).Transform,
            _delayToStartMoveGlare = 1,
        };
        root.Add(glare);
        float X() => glare._glare.Position.X;
        RunSeconds(0.9f);
        Assert.Equal(-5, X());
        RunSeconds(1.1f);
        Assert.InRange(X(), 4.5f, 5.5f);
        RunSeconds(2);
        Assert.Equal(10, X());
        RunSeconds(1.1f);
        Assert.InRange(X(), 0, 1);

        // The newer sweep would begin a second later; the older one comes round again at nine seconds.
        glare.StartGlare();
        glare.StopMoveGlare();
        float stoppedAt = X();
        RunSeconds(1.5f);
        Assert.Equal(stoppedAt, X());
        // That makes 10.1 s in all, 1.1 s into the older sweep. The first sweep was about halfway
        // after 1 s, so X is now a little past 5.
        RunSeconds(3.5f);
        Assert.InRange(X(), 4.5f, 6);
    }
}
