/*
 * Checks that ButtonPulsing finds the Button on its own object, holds still for its delay and then
 * swings between rest and finalScale, one pass per animationTime.
 */
using Ferrovane.Engine.UI;
using Game.Scripts.Shop;

namespace Ferrovane.Tests.Shop;

public class ButtonPulsingTests : EngineTest
{
    [FreshFact]
    public void TheButtonSwellsAndShrinksForeverAfterItsDelay()
    {
        var holder = new SceneObject("canvas").Add<UiCanvas>().Rect.AddChild("Buy");
        var button = holder.Object.Add<Button>();
        var pulse = holder.Object.Add(
            new ButtonPulsing
            {
                delay = 1,
                animationTime = 0.5f,
                finalScale = new(1.2f),
            }
        );
        Assert.Same(button, pulse.button);

        RunSeconds(0.9f);
        Near.Equal(Vector3.One, button.Transform.LocalScale);
        RunSeconds(0.1f);
        // Each pass ends at full swell, or back at rest.
        for (int beat = 0; beat < 6; beat++)
        {
            RunSeconds(0.5f);
            float expected = beat % 2 == 0 ? 1.2f : 1;
            // Beat 0 is read at 1.5 s and beat 1 at 2 s; the margin allows for a frame's step to
            // either side of the turn.
            Assert.InRange(button.Transform.LocalScale.X, expected - 0.04f, expected + 0.04f);
        }
    }
}
