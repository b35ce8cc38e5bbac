using Ferrovane.Desktop;
using Ferrovane.Tests.Game.Hud;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;
using Tovra;

namespace Ferrovane.Tests.Game.Level;

/// <summary>
/// A level scene of two routes, one rail line, a plain HUD and a controller whose vehicles only note where they
/// were sent. The pools come from the test's own templates; voice phrases are short silent clips.
/// </summary>
public abstract class LevelTest : GameTest
{
    // A name that no level of the game has, so that the game's own levels never stand in its way.
    protected const string SceneName = "Level_Test_EMHI";

    private static readonly string[] PoolFolders = ["CarsPrefabs/", "TrainsPrefabs/", "VagonsPrefabs/"];

    /// <summary>The shared current-level record.</summary>
    protected readonly LevelParams current = new();
    protected readonly List<string> events = [];
    protected readonly List<string> heardPhrases = [];
    private readonly Dictionary<Difficulty, LevelParams> sets = [];
    private readonly LevelParams endless = Set(4);

    protected LevelTest()
    {
        endless.levelSettings.gameType = GameType.Infinity;
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            sets[difficulty] = Set((int)difficulty + 1);
            sets[difficulty].levelSettings.difficulty = difficulty;
        }
    }

    protected static NotingController Controller => (NotingController)GameController.instance!;
    protected static GameUIManager Hud => GameUIManager.Instance!;

    /// <summary>Every set of the scene; the one in force is chosen at the start.</summary>
    protected IEnumerable<LevelSettingsVo> AllSets =>
        [.. sets.Values.Select(set => set.levelSettings), endless.levelSettings];

    /// <summary>The ads section of the device settings, without its braces; null for none.</summary>
    protected string? DeviceAds { get; set; }

    /// <summary>The controller's state as the scene is authored.</summary>
    protected GameState AuthoredState { get; set; } = GameState.GameGoing;

    protected int Routes { get; set; } = 2;
    protected int Cars { get; set; } = 6;

    /// <summary>Locomotive templates by name: whether they may run, and their probability.</summary>
    protected List<(string Name, bool IsFree, int BoughtId, float Probability)> Trains { get; } =
    [("Shunter", true, 0, 1)];

    /// <param name="tune">Applied to every set, before the start.</param>
    protected void StartLevel(
        Difficulty difficulty = Difficulty.Medium,
        GameType type = GameType.Levels,
        Action<LevelSettingsVo>? tune = null
    )
    {
        foreach (var set in AllSets)
        {
            (set.minCarDelay, set.maxCarDelay, set.minTrainDelay, set.maxTrainDelay) = (100, 100, 100, 100);
            tune?.Invoke(set);
        }
        current.levelSettings = new() { difficulty = difficulty, gameType = type };
        if (DeviceAds is { } ads)
            File.WriteAllText(Path.Combine(TempFolder, "device.yaml"), $"ads: {{ {ads} }}");
        PrepareGame();
        foreach (string path in Resources.Paths.Where(path => PoolFolders.Any(path.StartsWith)).ToList())
            Resources.Remove(path);
        for (int i = 0; i < Cars; i++)
            Resources.Add($"CarsPrefabs/Car{i}", () =>
                new Template("Car", root => root.Add(new CarEngine { isCarFree = true }))
            );
        foreach (var (name, isFree, id, probability) in Trains)
            Resources.Add($"TrainsPrefabs/{name}", () => new Template(name, root =>
                {
                    root.Add(new TrainController());
                    root.Add(
                        new ShopItemParams
                        {
                            ID = id,
                            isUnlockedByDefault = isFree,
                            probability = probability,
                        }
                    );
                }));
        SceneCatalogue.Add(SceneName, BuildScene);
        // The scenes that a level leaves for.
        AddStandIns(
            nameof(Scenes.Level_3_EMHI),
            nameof(Scenes.Level_4_EMHI),
            nameof(Scenes.MainMenu),
            nameof(Scenes.LinearLevelsMap),
            nameof(Scenes.InfinityLevelsMap)
        );
        GameSetup.Start(SceneName);
        GameController.OnGameOver += () => events.Add("game over");
        GameController.OnRestart += () => events.Add("restart");
        GameUIManager.GameWin += () => events.Add("win");
        GameUIManager.LoseGame += () => events.Add("lose");
        RunFrames();
    }

    /// <summary>Runs that long and notes the phrases in the order they were spoken.</summary>
    protected void Listen(float seconds)
    {
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end; RunFrames())
        {
            foreach (var source in Stage.All<Ferrovane.Engine.Sound.SoundSource>())
            {
                if (
                    source.IsPlaying
                    && source.Clip!.Name.StartsWith("n-")
                    && heardPhrases.LastOrDefault() != source.Clip.Name
                )
                    heardPhrases.Add(source.Clip.Name);
            }
        }
    }

    protected void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, events);
        events.Clear();
    }

    private static LevelParams Set(int number) => new() { levelSettings = new() { levelNumber = number } };

    private void BuildScene()
    {
        for (int i = 0; i < Routes; i++)
            new SceneObject($"Road {i}").Add<WayPath>();
        new SceneObject("Line").Add<TrainWay>();
        new SceneObject("Voice").Add<SoundEffectsController>();
        TestHud.Build();
        new SceneObject("Controller").Add(
            new NotingController
            {
                currentLevel = current,
                currentGameState = AuthoredState,
                EasyParam = sets[Difficulty.Easy],
                MediumParam = sets[Difficulty.Medium],
                HardParam = sets[Difficulty.Hard],
                InfinityParams = endless,
            }
        );
    }
}

/// <summary>Notes the cars and trains that it sends and takes them from the pool, but drives nothing.</summary>
public sealed class NotingController : GameController
{
    public List<string> Sent { get; } = [];
    public int TrafficResets { get; private set; }

    protected override void DispatchCar(CarEngine car, WayPath way)
    {
        car.isCarFree = false;
        Sent.Add("car to " + way.Object.Name);
    }

    protected override void DispatchTrain(TrainController train, TrainWay way, float speed)
    {
        (train.isCarFree, way.isWayBusy) = (false, true);
        Sent.Add($"{train.Object.Name} at {speed}");
    }

    protected override void ResetTraffic(bool stopFireflies)
    {
        foreach (var car in list_Cars)
            car.isCarFree = true;
        TrafficResets++;
    }
}
