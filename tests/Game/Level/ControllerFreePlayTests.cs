/*
 * Checks the free-play count, its fireworks and its stop at game over on a controller made with a
 * best score of 15.
 */
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;

namespace Ferrovane.Tests.Game.Level;

public class ControllerFreePlayTests : EngineTest
{
    [FreshFact]
    public void ItCountsThePassedCarsAndCelebratesEachTenPastTheBestForTwoSeconds()
    {
        Resources.Add("Effects/BestScoreEffects/Fireworks", () => new Template("Fireworks", _ => { }));
        var shown = new SceneObject("Count").Add<Label>();
        var controller = new ControllerFreePlay { txtCarsCounter = shown, _bestScore = 15 };
        int Celebrations() => Stage.ActiveObjects().Count(each => each.Name == "Fireworks");

        // No time passes between the thirty calls, so both fireworks are still there to be counted
        // by name.
        for (int i = 0; i < 30; i++)
            controller.CarPassed();
        Assert.Equal(("30", 2), (shown.Text, Celebrations()));
        RunSeconds(2.1f);
        Assert.Equal(0, Celebrations());

        // Once the state is GameOver, a passed car changes neither the count nor the label.
        controller.currentGameState = GameState.GameOver;
        controller.CarPassed();
        Assert.Equal((30, "30"), (controller.currentCarCount, shown.Text));
    }
}
