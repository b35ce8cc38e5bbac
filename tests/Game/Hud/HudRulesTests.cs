/*
 * Tests the HUD's counters, timer, captions and panels on the HUD that TestHud builds. Wins and
 * losses arrive through events of GameUIManager, which the constructor records in one list for the
 * tests to compare. Most effects run over several frames, so a test calls a method, runs frames or
 * seconds, and then reads texts, sliders, scales and active flags.
 */
namespace Ferrovane.Tests.Game.Hud;

/// <summary>The HUD's rules without a level controller.</summary>
public class HudRulesTests : EngineTest
{
    private readonly GameUIManager hud = TestHud.Build();
    private readonly List<string> events = [];

    public HudRulesTests()
    {
        GameUIManager.GameWin += () => events.Add("win");
        GameUIManager.LoseGame += () => events.Add("lose");
    }

    private CarsCounter Counter => hud.CarsCounter!;
    private GameTimer Timer => hud.GameTimer!;

    [FreshFact]
    public void TheStandardCounterStopsAtTheNeedAndItsBarCatchesUpWithinAStep()
    {
        Counter.Reset();
        Counter.StartStandardLevel();
        Counter.SetNeedCars(10);
        Assert.Equal("0/10", Counter.countCarsText!.Text);

        // Two cars of 3 give 6, and the frames let the bar catch up with the text. Two more would
        // make 12, but the count stops at the need of 10.
        Counter.AddCar(3);
        Counter.AddCar(3);
        RunFrames(3);
        Assert.Equal(("6/10", 6f), (Counter.countCarsText.Text, Counter.sliderCar!.Value));
        Counter.AddCar(3);
        Counter.AddCar(3);
        RunFrames(3);
        Assert.Equal(
            ("10/10", 10f, 10),
            (Counter.countCarsText.Text, Counter.sliderCar.Value, Counter.CountCars)
        );
        // Reaching the need raises no win by itself.
        Assert.Empty(events);
    }

    [FreshFact]
    public void TheEndlessCounterShowsThePlainCountOverAFullBar()
    {
        Counter.StartInfinityLevel();
        Counter.ResetInfinity();
        Assert.Equal("0", Counter.countCarsText!.Text);
        // Five times 3 gives 15, shown without a need; the bar stays full whatever the count.
        for (int i = 0; i < 5; i++)
            Counter.AddInfinityCar(3);
        RunFrames(3);
        Assert.Equal(("15", 1f), (Counter.countCarsText.Text, Counter.sliderCar!.Fraction));
    }

    [FreshFact]
    public void ThePulseGoesOutAndBackTwiceAndRestartsOnAnotherCar()
    {
        var icon = Counter._carImageTransform!;
        Counter.PulsCarImage();
        RunSeconds(0.3f);
        Assert.True(icon.LocalScale.X > 1.15f);
        // A second pulse in the middle of the first puts the scale back to one at once, so that
        // pulses cannot add up.
        Counter.PulsCarImage();
        Assert.Equal(Vector3.One, icon.LocalScale);
        RunSeconds(1.3f);
        Near.Equal(Vector3.One, icon.LocalScale);
    }

    [FreshFact]
    public void TheStarTimerTakesTheStarsAtTheirBoundsAndLosesAtTwo()
    {
        // The slider's maximum of 70 fits 20 + 50. The first two numbers are the times at which a
        // star goes, and the game is lost when the slider is down to 2, at 68 seconds.
        Timer.SetTimeStars(10, 20, 50, setMaxValue: true);
        Assert.Equal(70, Timer.SliderMaxValue);
        Timer.StartTimer();
        // Runs up to a point on the game clock, not for a length of time, so the small overshoot
        // of each run does not add up over the checks.
        int StarsAfter(float gameSeconds)
        {
            RunSeconds(gameSeconds - Clock.Time);
            return Timer.CurrenStarCount;
        }
        float start = Clock.Time;
        Assert.Equal(3, StarsAfter(start + 9.9f));
        Assert.Equal(2, StarsAfter(start + 10.1f));
        Assert.Equal(2, StarsAfter(start + 19.9f));
        Assert.Equal(1, StarsAfter(start + 20.1f));
        Assert.Equal(1, StarsAfter(start + 67.9f));
        Assert.Empty(events);
        Assert.Equal(0, StarsAfter(start + 68.1f));
        Assert.Equal(["lose"], events);
        // The loss must be reported once only, even though time goes on, and the last star has
        // time to fade out.
        RunSeconds(2);
        Assert.Equal(0f, Timer.activeStar_1!.Alpha);
        Assert.Equal(["lose"], events);

        Timer.Reset();
        Assert.Equal((3, 70f, 1f), (Timer.CurrenStarCount, Timer.slider!.Value, Timer.activeStar_3!.Alpha));
        // Reset refills the slider but does not start the timer, so the value must stand still.
        RunSeconds(5);
        Assert.Equal(70f, Timer.slider.Value);
    }

    /// <summary>
    /// Level 0 shows the tutorial word alone, positive levels the standard word with the number,
    /// and negative ones the premium word with the number's absolute value. Level 21 still gets its
    /// caption but sends no event.
    /// </summary>
    [FreshTheory]
    [InlineData(0, "Tutorial", "StartLevel_0")]
    [InlineData(4, "Level: 4", "StartLevel_4")]
    [InlineData(-3, "Bonus: 3", "StartPremiumLevel_-3")]
    [InlineData(21, "Level: 21", "")]
    public void TheCaptionTellsTheKindOfLevel(int level, string caption, string analytics)
    {
        App.Platform = Platform.Android;
        List<string> sent = [];
        Tovra.AnalyticsManager.OnLogEvent += (name, _) => sent.Add(name);
        hud.SetLevelNumber(level);
        Assert.Equal((caption, analytics), (hud.LevelNumberText, string.Join(' ', sent)));
    }

    [FreshFact]
    public void AWinShowsOnlyItsOwnStarsOneAQuarterSecondApart()
    {
        var panel = hud.WinPanel!;
        panel.SwitchHidePanel(true);
        panel.ActiveStars(3);
        RunSeconds(1);
        Assert.All(panel.stars, star => Assert.True(star!.Active));

        // A new award first puts out the marks of the last one, then shows the first star at once.
        // The second is due at 0.25 seconds, so it is missing at 0.2 and there at 0.3; the third
        // stays off.
        panel.ActiveStars(2);
        Assert.Equal([true, false, false], panel.stars.Select(star => star!.Active));
        RunSeconds(0.2f);
        Assert.False(panel.stars[1]!.Active);
        RunSeconds(0.1f);
        Assert.Equal([true, true, false], panel.stars.Select(star => star!.Active));
    }

    [FreshFact]
    public void APanelScalesInAndAHidingCutShortDoesNotPutItAway()
    {
        var panel = hud.LosePanel!;
        var card = panel.childObjects[0];
        panel.SwitchHidePanel(true);
        // The panel is active from the first moment, with its card at a tenth of full size. After
        // 0.3 seconds the card is at 1 and the background at its final alpha of 0.5.
        Assert.Equal((true, 0.1f, 0.1f), (panel.IsShown(), card.LocalScale.X, panel.panelImage!.Alpha));
        RunSeconds(0.3f);
        Assert.Equal((1f, 0.5f), (card.LocalScale.X, panel.panelImage.Alpha));

        panel.SwitchHidePanel(false);
        RunSeconds(0.1f);
        // Showing again halfway through a hide must cancel it. A hide takes up to 0.2 seconds, so
        // by the end of the next half second a leftover one would have put the panel away.
        panel.SwitchHidePanel(true);
        RunSeconds(0.5f);
        Assert.Equal((true, 1f), (panel.IsShown(), card.LocalScale.X));

        panel.SwitchHidePanel(false);
        RunSeconds(0.15f);
        Assert.True(panel.IsShown());
        RunSeconds(0.05f);
        Assert.False(panel.IsShown());
    }

    [FreshFact]
    public void TheLosePanelOffersTheVideoAgainWheneverItShows()
    {
        var panel = hud.LosePanel!;
        // Lists the active buttons in a fixed order, so one string tells the state of all three.
        string Buttons() =>
            string.Join(
                ' ',
                new[] { panel._rewardButton!, panel._restartButton!, panel._noAdsView! }
                    .Where(button => button.Active)
                    .Select(button => button.Name)
            );
        panel.SwitchHidePanel(true);
        Assert.Equal("Reward Restart", Buttons());
        panel.HideAllButtons();
        Assert.Equal("", Buttons());
        panel.SetNoAdsState();
        Assert.Equal("NoAds", Buttons());
        // Brings back the restart button and leaves the no-ads view as it was.
        panel.ShowContinueButton();
        Assert.Equal("Restart NoAds", Buttons());
        // Showing resets the buttons even though the panel was never hidden in between.
        panel.SwitchHidePanel(true);
        Assert.Equal("Reward Restart", Buttons());
    }

    [FreshFact]
    public void TheRecordPanelShowsItsCaptionAndOneScore()
    {
        var panel = hud.RecordPanel!;
        panel.SetScore(12);
        Assert.Equal("Record: 12", panel.scoreText!.Text);
        // The second score must replace the first, not be added behind it.
        panel.SetScore(30);
        Assert.Equal("Record: 30", panel.scoreText.Text);
        panel.Reset();
        Assert.Equal("Record: ", panel.scoreText.Text);

        // The caption is taken from the label's own text, so a translated one set after the reset
        // is kept in front of the score.
        panel.scoreText.Text = "Рекорд: ";
        panel.SetScore(5);
        Assert.Equal("Рекорд: 5", panel.scoreText.Text);
    }

    [FreshFact]
    public void APauseStopsTimeUntilPlayContinuesAtTheGameSpeed()
    {
        hud.GamePause();
        Assert.Equal(
            (true, true, 0f),
            (hud.PausePanel!.IsShown(), Tovra.PauseManager.IsPaused(), Clock.Scale)
        );
        hud.ContinuePlay();
        // Time runs again at 1.7, the game speed, rather than at 1.
        RunFrames();
        Assert.Equal(
            (false, false, 1.7f),
            (hud.PausePanel!.IsShown(), Tovra.PauseManager.IsPaused(), Clock.Scale)
        );
    }
}
