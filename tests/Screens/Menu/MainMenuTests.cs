/*
 * Opens the menu scene in a prepared game and checks its timing, buttons and back key. OpenMenu
 * sets the stored progress, starts the scene and optionally listens for the start of the ads,
 * while AddTargets registers empty scenes for the buttons to open. The tests then step the clock
 * and compare button positions and usability, or tap a button and look at the active scene, the
 * stored mode and the analytics file.
 */
using Ferrovane.Desktop;
using Ferrovane.Device.Analytics;
using Game.PassengersMod;
using Game.Scripts.Map;
using Tovra;
using Tovra.ADS.Mediation;

namespace Ferrovane.Tests.ScreenRules.Menu;

/// <summary>The real menu scene, with stand-ins for the scenes that its buttons open.</summary>
public class MainMenuTests : GameTest
{
    private static readonly string[] Targets =
    [
        "LinearLevelsMap",
        "InfinityLevelsMap",
        "ShopTrains",
        "LinearPassengerMap",
    ];

    private static MainMenuController Menu => Stage.All<MainMenuController>().Single();

    /// <summary>
    /// The order is levels, endless, passengers, garage, and the lists of booleans in the tests are
    /// read in it.
    /// </summary>
    private static MainMenuController.MenuButton[] Buttons =>
        [Menu.levelButton, Menu.infinityModeButton, Menu.passengerButton, Menu.garageButton];

    [FreshFact]
    public void APassedTutorialBringsAllFourButtonsInAndLetsThemBeUsedAfterTwoAndThreeQuarterSeconds()
    {
        OpenMenu(tutorialPassed: true);
        // The checks fall at 1.3, 1.8, 2.65 and 2.8 seconds. Nothing has arrived at the first and
        // only the levels button at the second. At the third all four are in place but not yet
        // usable, and the last finds them usable.
        RunSeconds(1.3f);
        Assert.All(Buttons, button => Assert.False(IsHome(button)));
        RunSeconds(0.5f);
        Assert.Equal([true, false, false, false], Buttons.Select(IsHome));

        RunSeconds(0.85f);
        Assert.All(Buttons, button => Assert.True(IsHome(button) && !button.Button!.IsInteractive));
        RunSeconds(0.15f);
        Assert.All(Buttons, button => Assert.True(button.Button!.IsInteractive));
        Assert.True(Pulse(Menu.levelButton).Enabled);
        Assert.Equal(Menu.text_b_pos!.Position, Menu.text_upper!.Transform.Position);
    }

    [FreshFact]
    public void AFirstRunWaitsForTheAdsToStartAndNeverBringsTheEndlessOrGarageButtons()
    {
        bool adsStarted = false;
        OpenMenu(tutorialPassed: false, whenAdsStart: () => adsStarted = true);
        // By this time a menu with the tutorial passed would have every button usable, so their
        // absence here comes from the wait for the ads.
        RunSeconds(3);
        Assert.Equal(Menu.text_u_pos!.Position, Menu.text_bottom!.Transform.Position);
        Assert.All(Buttons, button => Assert.False(IsHome(button) || button.Button!.IsInteractive));
        Assert.False(DataStore.IsShowConcent());

        RunUntil(() => Menu.levelButton.Button!.IsInteractive, seconds: 15);
        Assert.True(adsStarted && DataStore.IsShowConcent());
        Assert.Equal([true, false, true, false], Buttons.Select(IsHome));
        Assert.Equal([true, false, true, false], Buttons.Select(button => button.Button!.IsInteractive));
        Assert.True(Pulse(Menu.levelButton).Enabled);
        // Five more seconds give the endless and garage buttons time to arrive late, which they
        // must not do.
        RunSeconds(5);
        Assert.False(IsHome(Menu.garageButton) || IsHome(Menu.infinityModeButton));
    }

    [FreshFact]
    public void AFirstRunThatHasShownItsButtonsOnceBringsThemWithoutWaiting()
    {
        bool adsStarted = false;
        // The stored flag is what an earlier first run leaves behind once its buttons have come.
        // With it set, the buttons are in place within 0.8 seconds, before the ads have started.
        OpenMenu(tutorialPassed: false, whenAdsStart: () => adsStarted = true, flagSet: true);
        RunSeconds(0.8f);
        Assert.True(IsHome(Menu.levelButton) && Menu.levelButton.Button!.IsInteractive);
        Assert.True(IsHome(Menu.passengerButton) && !adsStarted);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMenuThatIsGoneBeforeTheAdsHaveStartedIsLeftAlone(bool adsStartFirst)
    {
        bool adsStarted = false;
        PrepareGame();
        AddTargets();
        SceneCatalogue.Add("Elsewhere", () => { });
        // Starting in an empty scene lets the test listen for the ads, and in one case wait for
        // them, before the menu is loaded.
        GameSetup.Start("Elsewhere");
        AdsManager.onMediationManagerInitialized += _ => adsStarted = true;
        if (adsStartFirst)
            RunUntil(() => adsStarted);

        Stage.LoadNow(MenuScene);
        RunFrames();
        // The menu has run for only a few frames when it is replaced. The flag must still be unset
        // 10 seconds later, although the ads have started by then, so the departed menu did not
        // carry on with its first run.
        Stage.LoadNow("Elsewhere");
        RunSeconds(10);
        Assert.True(adsStarted);
        Assert.False(DataStore.IsShowConcent());
    }

    [FreshTheory]
    [InlineData("menu_levels", "LinearLevelsMap", LEVELS_MODE.Standart, "Select_Mod_Standart")]
    [InlineData("menu_endless", "InfinityLevelsMap", LEVELS_MODE.Infinity, "Select_Mod_Infinity")]
    [InlineData("menu_passengers", "LinearPassengerMap", LEVELS_MODE.Standart, "Select_Mod_Passengers")]
    [InlineData("menu_shop", "ShopTrains", LEVELS_MODE.Standart, null)]
    public void AButtonStoresItsModeAndOpensItsScene(
        string key,
        string scene,
        LEVELS_MODE mode,
        string? logged
    )
    {
        OpenMenu(tutorialPassed: true);
        // Stores the opposite mode first, so the expected one can only come from the tap.
        LevelsBuffer.SetLevelsMode(
            mode == LEVELS_MODE.Standart ? LEVELS_MODE.Infinity : LEVELS_MODE.Standart
        );
        RunSeconds(3);
        TapOn(key);
        RunUntil(() => Stage.Active.Name == scene);
        Assert.Equal(mode, LevelsBuffer.GetSelectedLevelsMode());

        // The events must be flushed to the file before it is read. A null expectation, as for the
        // shop, means no mode selection may be logged at all.
        Plugins.Find<AnalyticsFile>()!.Flush();
        string events = File.ReadAllText(Path.Combine(TempFolder, AnalyticsFile.FileName));
        if (logged is null)
            Assert.DoesNotContain("Select_Mod_", events);
        else
            Assert.Contains(logged, events);
    }

    [FreshFact]
    public void TheLivingCrossingAllocatesUnderAKilobyteAFrameAsTrainsComeAndGo()
    {
        OpenMenu(tutorialPassed: true);
        RunSeconds(3);
        int frames = 0;
        // The frame count is assigned and not added up, so it stays at 600, ten seconds at 60
        // frames a second, even if the action is run more than once. The limit then allows about
        // 600,000 bytes over the run.
        long bytes = Allocation.Steady(() =>
        {
            RunSeconds(10);
            frames = 600;
        });
        Assert.InRange(bytes / frames, 0, 1000);
    }

    [FreshFact]
    public void ThePassengersButtonTakesARowOfItsOwnNowThatItsSceneExists()
    {
        // Leaves out AddTargets on purpose: the passengers button must appear without a scene
        // registered by the test.
        PrepareGame();
        Preferences.SetInt(LevelsBuffer.StudyLevelKey, 1);
        GameSetup.Start(MenuScene);
        RunSeconds(3);
        Assert.NotNull(Stage.FindObject("menu_passengers"));
        Assert.True(Menu.garageButton.Button!.IsInteractive);
        float endless = Menu.infinityModeButton.Button!.Transform.Position.Y;
        // Rows are 92 apart, with passengers one row below endless and garage two rows below it.
        Assert.Equal(endless - 92, Menu.passengerButton.Button!.Transform.Position.Y, 1);
        Assert.Equal(endless - 2 * 92, Menu.garageButton.Button!.Transform.Position.Y, 1);
    }

    [FreshFact]
    public void TheBackKeyClosesTheSettingsFirstAndOtherwiseAsksBeforeQuitting()
    {
        OpenMenu(tutorialPassed: true);
        RunSeconds(3);
        TapOn("Gear");
        RunSeconds(0.5f);
        var settings = Stage.All<SettingsPanel>().Single();
        Assert.True(settings.isVisible);

        // The first press only closes the settings and must not open the warning as well; the
        // second, with nothing left to close, brings up the question whose Accept quits.
        PressKey(KeyCode.Escape);
        RunSeconds(0.5f);
        Assert.False(settings.isVisible);
        Assert.Null(Stage.FindObject("WarningPanel")?.OrNull());

        PressKey(KeyCode.Escape);
        RunSeconds(0.5f);
        TapOn("Accept");
        Assert.True(App.IsQuitRequested);
    }

    private const string MenuScene = "MainMenu";

    /// <summary>
    /// Anything within half a unit of the end position counts as home, so a tiny remainder of the
    /// movement does not matter.
    /// </summary>
    private static bool IsHome(MainMenuController.MenuButton button) =>
        Vector3.Distance(button.Button!.Transform.Position, button.EndPosition!.Position) < 0.5f;

    private static ButtonPulsationAnimation Pulse(MainMenuController.MenuButton button) =>
        button.Button!.Object.Get<ButtonPulsationAnimation>();

    private static void AddTargets()
    {
        foreach (string target in Targets)
        {
            if (!SceneCatalogue.Contains(target))
                SceneCatalogue.Add(target, () => { });
        }
    }

    /// <summary>
    /// The stored values are written after PrepareGame and before the scene starts, so the menu
    /// finds them when it loads. The tutorial and the flag are separate, which lets a test have a
    /// first run that has already shown its buttons.
    /// </summary>
    private void OpenMenu(bool tutorialPassed, Action? whenAdsStart = null, bool flagSet = false)
    {
        PrepareGame();
        AddTargets();
        if (tutorialPassed)
            Preferences.SetInt(LevelsBuffer.StudyLevelKey, 1);
        if (flagSet)
            DataStore.SaveShowConcent();
        GameSetup.Start(MenuScene);
        if (whenAdsStart is not null)
            AdsManager.onMediationManagerInitialized += (MediationStart _) => whenAdsStart();
    }
}
