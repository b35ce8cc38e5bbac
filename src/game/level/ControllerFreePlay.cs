/*
 * Runs a play scored by the number of cars passed, with a timer that only counts up. CarPassed
 * raises the count, refreshes the label and may spawn an effect, measured against the best score
 * read in OnCreated. The effect templates are static, so they are loaded on the first celebration
 * and shared by later controllers.
 */
using Game.Scripts.GameSettings;
using Game.Scripts.Map;

namespace Game.Scripts.Core;

/// <summary>A controller that counts every passed car on its own and celebrates each ten past the best score.</summary>
public class ControllerFreePlay : GameController
{
    private const string BestScoreEffectsFolder = "Effects/BestScoreEffects";
    private const int CelebratedEvery = 10;
    private const float EffectSeconds = 2;

    private static bool areEffectsLoaded;

    public static List<Template> ListSrcBestScoreEffect = [];

    public int _bestScore;

    public override void CarPassed()
    {
        // Cars that pass after the play has ended, or with no lives left, do not count.
        if (currentGameState != GameState.GameGoing || Heath <= 0)
            return;
        currentCarCount++;
        CarTimerUpdate();
        // With a best score of 23 the effect comes at 30, 40 and so on; with a best of 30 it first
        // comes at 40, since the count must exceed the best.
        if (currentCarCount > _bestScore && currentCarCount % CelebratedEvery == 0)
            LaunchBestScoreEffect();
    }

    public override void CarTimerUpdate()
    {
        if (txtCarsCounter.Exists())
            txtCarsCounter.Text = currentCarCount.ToString();
    }

    public override void TimerUpdate()
    {
        timer += Clock.Delta;
        if (txtTextTimer.Exists())
            txtTextTimer.Text = ((int)timer).ToString();
        PanelTimer.instance.OrNull()?.SetStars(LevelsBuffer.MostStars);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _bestScore = LevelsBuffer.GetHighScoreOnInfinityLevel(settings.levelNumber);
    }

    private static void LaunchBestScoreEffect()
    {
        if (!areEffectsLoaded)
        {
            ListSrcBestScoreEffect.AddRange(Resources.InFolder<Template>(BestScoreEffectsFolder));
            // Set even when the folder gave nothing, so it is read only once; the check below then
            // handles the empty list.
            areEffectsLoaded = true;
        }
        if (ListSrcBestScoreEffect.Count == 0)
            return;
        var effect = Dice.Cosmetic.Pick(ListSrcBestScoreEffect);
        effect.Spawn(effect.Sample.Transform.Position, Quaternion.Identity).Destroy(EffectSeconds);
    }
}
