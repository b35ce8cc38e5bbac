using Ferrovane.Content.Menu;
using Game.Scripts.Map;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>The boot scene, and the main menu as a new and as a returning player find it, with its panels.</summary>
internal static class MenuShots
{
    /// <summary>Opens the menu for a player who has passed the tutorial.</summary>
    private const string Returning = "MenuAfterTutorial";

    /// <summary>Long enough for the intro, which ends 2.75 s in, and the fade before it.</summary>
    private const float IntroSeconds = 4;

    public static IEnumerable<string> OwnScenes => [BootScene.Name, MenuScene.Name, Returning];

    public static IEnumerable<Shot> All
    {
        get
        {
            if (!SceneCatalogue.Contains(Returning))
                SceneCatalogue.Add(Returning, OpenForReturningPlayer);
            return
            [
                new("Boot", BootScene.Name, SecondsOfPlay: 0.5f),
                // The buttons wait for the ads' start, which comes some seconds in.
                new("MenuFirstRun", MenuScene.Name, SecondsOfPlay: 8),
                new("MenuIntro", Returning, SecondsOfPlay: 1.9f),
                new(MenuScene.Name, Returning, SecondsOfPlay: IntroSeconds),
                // The first train of the run, at the crossing with the barriers down.
                new("MenuTrain", Returning, SecondsOfPlay: 10.6f),
                Over("MenuSettings", ShowSettings),
                Over("MenuLanguages", () =>
                {
                    ShowSettings();
                    Click("LanguageButton");
                    ManualClock.RunSeconds(0.5f);
                }),
                Over("MenuQuit", () => InputQueue.Key(KeyCode.Escape)),
            ];
        }
    }

    private static Shot Over(string name, Action open) =>
        new(
            name,
            Returning,
            () =>
            {
                open();
                ManualClock.RunSeconds(0.6f);
            },
            IntroSeconds
        );

    private static void OpenForReturningPlayer()
    {
        LevelsBuffer.SaveStudyLevelSucces();
        SceneLoaderBase.SwitchToScene(MenuScene.Name, fade_duration: 0);
    }

    private static void ShowSettings() => Click("Gear");

    private static void Click(string name)
    {
        if (Stage.FindObject(name)?.Find<Ferrovane.Engine.UI.Button>() is { } button)
            button.Click();
        else
            Log.Error($"There is no button named \"{name}\".");
    }
}
