using Ferrovane.Content;
using Ferrovane.Content.Maps;
using Ferrovane.Content.Menu;
using Ferrovane.Content.RateMe;
using Ferrovane.Content.Shop;
using Ferrovane.Content.Tutorial;
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Device.Ads;
using Game.Scripts.Core;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Tovra;
using Tovra.ADS;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Localization;
using Tovra.SceneManagement;
using Told = Ferrovane.Device.Outcome;

namespace Ferrovane.Tools.Playtest.Journey;

/// <summary>
/// A new player's way through the game, headless, on a data folder of its own, acting only through taps and the
/// back key on what the screen shows. The first visit starts on an empty folder and ends by quitting; the second
/// starts the game again on what the first has saved.
/// </summary>
internal static class JourneyPlay
{
    public const string FirstVisit = "first";
    public const string SecondVisit = "second";

    /// <summary>Real seconds of play within which a careful player must have won level 1.</summary>
    private const float LongestLevel = 400;

    /// <summary>
    /// Real seconds of play within which the bought train must have crossed. A bought train takes a pool slot
    /// whenever it comes first among those that qualify, so it holds about six slots in ten when it is the only one,
    /// and level 1 runs about one train every 40 s of game time: this bound, some ten trains, misses next to never.
    /// </summary>
    private const float LongestWaitForTheTrain = 240;

    /// <summary>Metres within which a locomotive is at its crossing.</summary>
    private const float AtTheCrossing = 12;

    /// <summary>Plays one visit; returns the sentence of what went wrong, or null.</summary>
    public static string? Play(string visit, string dataFolder, long seed, TextWriter report)
    {
        GameSetup.Prepare(new RunSettings(dataFolder) { Seed = seed });
        Preferences.Attach(dataFolder);
        Display.Resize(1280, 720);
        using var walk = new Walk(report).Begin();
        try
        {
            GameSetup.Start(GameContent.FirstScene);
            if (Ads.Creation == Told.Fails)
                walk.Tolerate(CardMediation.StartFailure);
            if (visit == FirstVisit)
                PlayFirst(walk);
            else
                PlaySecond(walk);
            return null;
        }
        catch (JourneyFault fault)
        {
            return fault.Message;
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    private static void PlayFirst(Walk walk)
    {
        walk.Step("boot to the lesson", () =>
            walk.Until("the lesson", 15, () => IsIn(TutorialScene.Name) && SeesBarriers())
        );
        walk.Step("the lesson, following the finger", () => FollowTheLesson(walk));
        walk.Step("the linear map's spotlight on level 1", () => TapTheSpotlight(walk));
        walk.Step("level 1 to a win", () => WinLevel1(walk));
        walk.Step("on to level 2", () =>
        {
            walk.TapWords("hud_next");
            walk.Until("level 2", 15, () => IsIn("Level_2_EMHI") && SeesBarriers());
        });
        walk.Step("the back key pauses; back to the map, and home to the menu", () =>
        {
            InputQueue.Key(KeyCode.Escape);
            walk.TapWords("hud_levels");
            LeaveTheRateMeDialogue(walk);
            walk.Until("the levels map", 15, () => IsIn(LinearMapScene.Name));
            walk.TapIcon(Icons.Home);
            walk.Until("the main menu", 15, () => IsIn(MenuScene.Name));
        });
        walk.Step("the train shop", () =>
        {
            walk.TapWords("menu_shop");
            walk.Until("the train shop", 15, () => IsIn(ShopScene.Name) && Price() is not null);
            string owned = LocalizationManager.GetString("shop_owned");
            if (SeenText.Shows(owned))
                throw new JourneyFault(
                    $"Expected the shop to open on a locked train, but it shows \"{owned}\"."
                );
        });
        if (CanEarnStars)
        {
            walk.Step("stars from safety cards", () => EarnStars(walk));
            walk.Step("buy the first locked train", () =>
            {
                walk.TapWords("shop_buy");
                string owned = LocalizationManager.GetString("shop_owned");
                walk.Until($"the train to show as \"{owned}\"", 5, () => SeenText.Shows(owned));
            });
        }
        else
            walk.Step("no stars, as no safety card comes; the shop goes on", () => MissTheStars(walk));
        walk.Step("the settings: Russian", () =>
        {
            walk.TapIcon(Icons.Home);
            walk.Until("the main menu", 15, () => IsIn(MenuScene.Name));
            walk.TapIcon(Icons.Gear);
            walk.TapSaying(LangButton.GetLangText(LocalizationManager.GetLanguage()));
            walk.TapSaying(LangButton.GetLangText(Languages.Language.Russian));
            walk.Until("the menu in Russian", 5, IsInRussian);
            walk.TapIcon(Icons.Close);
            walk.Until("the settings to close", 5, () => !SeesIcon(Icons.Close));
        });
        walk.Step("the back key, and quit", () =>
        {
            InputQueue.Key(KeyCode.Escape);
            string question = LocalizationManager.GetString("quit_dialogue");
            walk.Until($"the question \"{question}\"", 5, () => SeenText.Shows(question));
            walk.TapIcon(Icons.Tick);
            walk.Until("the game to quit", 5, () => App.IsQuitRequested);
        });
    }

    private static void PlaySecond(Walk walk)
    {
        walk.Step("start again, in the menu in Russian", () =>
        {
            walk.Until(
                "the main menu",
                15,
                () => IsIn(MenuScene.Name) && SeenButton.AllOnScreen().Count > 1,
                () =>
                {
                    if (IsIn(TutorialScene.Name))
                        throw new JourneyFault(
                            "Expected the main menu, since the lesson is passed, but the lesson opened."
                        );
                }
            );
            walk.Until("the menu in Russian", 5, IsInRussian);
        });
        walk.Step("the map: level 1 won with its stars", () =>
        {
            walk.TapWords("menu_levels");
            walk.Until("the levels map", 15, () => IsIn(LinearMapScene.Name) && LevelItem(1) is not null);
            int saved = LevelsBuffer.GetStarsCount(1);
            walk.Until($"level 1 to show {saved} star(s), as it was won", 5, () =>
                saved > 0 && ShownStars(LevelItem(1)!) == saved
            );
        });
        walk.Step(CanEarnStars ? "the bought train over the crossing in level 1" : "level 1 again", () =>
        {
            walk.Tap("level 1 on the map", button => button.Says("1"));
            walk.Until("level 1", 15, () => GameController.instance.Exists() && SeesBarriers());
            if (!CanEarnStars)
                return;
            string train = BoughtTrain();
            walk.Until($"the bought train, {train}, in the level's pool of trains", 1, () =>
                PoolHolds(train)
            );
            WatchTheTrainCross(walk, train);
        });
    }

    /// <summary>
    /// Leaving level 2 asks for a rating on a phone that is online; it is closed, and the way goes on. Offline, or
    /// for a children audience, it may not come.
    /// </summary>
    private static void LeaveTheRateMeDialogue(Walk walk)
    {
        bool isExpected = App.IsMobile && Phone.IsOnline && !AdsInterop.isChildrenAudience;
        walk.Until(isExpected ? "the rate-me dialogue" : "the levels map or the rate-me dialogue", 15, () =>
            IsIn(RateMeDialogue.SceneName) || (!isExpected && IsIn(LinearMapScene.Name))
        );
        if (IsIn(RateMeDialogue.SceneName))
            walk.TapIcon(Icons.Close);
    }

    private static void FollowTheLesson(Walk walk)
    {
        var view = new ScreenView();
        var follower = new FollowerPlayer();
        walk.Until(
            "the lesson's win panel",
            Expectation.LongestLesson,
            () => view.IsWon,
            () =>
            {
                view.Look();
                follower.Play(view);
            }
        );
        walk.TapWords("tutorial_to_levels");
    }

    private static void TapTheSpotlight(Walk walk)
    {
        Vector2? point = null;
        walk.Until("the levels map's hand over a level", 20, () => (point = SeenFinger.OnMap()) is not null);
        Walk.Pause(CarefulPlayer.Reaction);
        InputQueue.Tap(point!.Value);
        walk.Until("level 1", 15, () => GameController.instance.Exists() && SeesBarriers());
    }

    private static void WinLevel1(Walk walk)
    {
        var view = new ScreenView();
        var player = new CarefulPlayer();
        walk.Until(
            "the win panel of level 1, played with care",
            LongestLevel,
            () => view.IsWon,
            () =>
            {
                view.Look();
                if (view.IsLost)
                    throw new JourneyFault(
                        $"Expected a careful player to win level 1, but it was lost with the counter at {view.Counter}."
                    );
                player.Play(view);
            }
        );
    }

    private static AdSettings Ads => (Plugins.Find<IAdMediation>() as CardMediation)?.Settings ?? new();

    private static bool ShowsRewardCards => Ads.Formats.HasFlag(AdTypeFlags.Rewarded);

    /// <summary>Stars come for a card watched to its end, or at once on a phone that shows no videos.</summary>
    private static bool CanEarnStars =>
        !ShowsRewardCards || Ads is { Creation: Told.Works, Loading: Told.Works, Showing: Told.Works };

    /// <summary>Watches rewarded cards until the wallet pays for the train that the shop shows first.</summary>
    private static void EarnStars(Walk walk)
    {
        int price = Price()!.Value;
        for (int card = 1; Wallet() < price; card++)
        {
            if (card > price)
                throw new JourneyFault(
                    $"Expected {price} stars from the cards, but the wallet shows {Wallet()}."
                );
            int before = Wallet();
            walk.TapIcon(Icons.Plus);
            walk.TapWords("shop_watch", 30);
            if (ShowsRewardCards)
                walk.TapWords("safety_reward_collect", 10);
            walk.Until($"the wallet to count up from {before}", 5, () => Wallet() > before && !IsCounting());
        }
    }

    /// <summary>
    /// Asks for stars where no card can come: the offer may not take the tap, or the card fails to show. Either way
    /// the wallet stays as it was, nothing holds the screen, and the shop takes taps again.
    /// </summary>
    private static void MissTheStars(Walk walk)
    {
        int before = Wallet();
        walk.TapIcon(Icons.Plus);
        Walk.Pause(3);
        string watch = LocalizationManager.GetString("shop_watch");
        if (SeenButton.AllOnScreen().Find(each => each.Says(watch)) is not null)
            walk.TapSaying(watch);
        Walk.Pause(3);
        if (Wallet() != before || AdsInterop.isFullscreenAdVisible)
            throw new JourneyFault(
                $"Expected the wallet to stay at {before} with no card on the screen, but it shows {Wallet()}"
                    + (AdsInterop.isFullscreenAdVisible ? " under a full-screen card." : ".")
            );
        walk.TapIcon(Icons.Close);
        walk.Until("the shop to take taps again", 5, () => SeesIcon(Icons.Home));
    }

    private static void WatchTheTrainCross(Walk walk, string train)
    {
        var view = new ScreenView();
        var player = new CarefulPlayer();
        walk.Until(
            $"the bought train, {train}, to cross while the level is played with care",
            LongestWaitForTheTrain,
            () => IsAtACrossing(train, view),
            () =>
            {
                view.Look();
                if (view.IsLost)
                    throw new JourneyFault(
                        $"Expected a careful player to keep level 1 going, but it was lost."
                    );
                if (view.IsWon)
                    PlayAgain(walk, view);
                else
                    player.Play(view);
            }
        );
    }

    /// <summary>A win may come before the train: the level is played again, with the same pool.</summary>
    private static void PlayAgain(Walk walk, ScreenView view)
    {
        walk.TapWords("hud_restart");
        walk.Until("the win panel to go after a restart", 5, () => !view.IsWon, view.Look);
    }

    private static bool IsAtACrossing(string train, ScreenView view)
    {
        foreach (var each in Stage.All<TrainController>())
        {
            if (each.Object.Name != train || each.isCarFree)
                continue;
            var at = each.Transform.Position;
            foreach (var barrier in view.Barriers)
            {
                if (
                    Vector2.Distance(new(at.X, at.Z), new(barrier.Position.X, barrier.Position.Z))
                    < AtTheCrossing
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>The train that was bought: the one that runs without being free from the start.</summary>
    private static string BoughtTrain()
    {
        var bought = Resources
            .InFolder<Template>("TrainsPrefabs")
            .Where(each =>
                each.Sample.Find<ShopItemParams>() is { isUnlockedByDefault: false } shop
                && shop.IsAvailable()
            )
            .Select(each => each.Name)
            .ToList();
        return bought.Count == 1
            ? bought[0]
            : throw new JourneyFault($"Expected one bought train, but there are {bought.Count}.");
    }

    private static bool PoolHolds(string train) =>
        GameController.instance.OrNull()?.list_Trains.Exists(each => each.Object.Name == train) == true;

    private static bool IsIn(string scene) => Stage.Active.Name == scene && !SceneLoaderBase.IsLoadingLevel();

    private static bool SeesBarriers()
    {
        var view = new ScreenView();
        view.Look();
        return view.Barriers.Count > 0;
    }

    private static bool SeesIcon(Icon icon) =>
        SeenButton.AllOnScreen().Exists(each => each.Icon == icon.Name);

    /// <summary>The language is Russian and the menu's words are the Russian table's.</summary>
    private static bool IsInRussian() =>
        LocalizationManager.GetLanguage() == Languages.Language.Russian
        && LocalizationManager.GetString("menu_levels") is var words
        && words.Any(letter => letter is >= 'А' and <= 'я')
        && SeenText.Shows(words);

    private static LevelItemStandard? LevelItem(int number) =>
        LevelController.Instance.OrNull()?.playLevelItems.Find(each => each.levelNumber == number);

    private static int ShownStars(LevelItemStandard item) => item.stars.Count(star => star.IsActiveInScene);

    private static int? Price() => int.TryParse(SeenText.At("TextPrice"), out int price) ? price : null;

    private static int Wallet() => int.TryParse(SeenText.At("TextStars"), out int stars) ? stars : -1;

    /// <summary>The wallet counts up to a new sum over a second.</summary>
    private static bool IsCounting()
    {
        int now = Wallet();
        ManualClock.RunSeconds(0.2f);
        return Wallet() != now;
    }
}
