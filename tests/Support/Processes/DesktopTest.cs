namespace Ferrovane.Tests.Support;

/// <summary>Runs the built game as a child process, with a data folder and a screen of the test's own.</summary>
public abstract class DesktopTest : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ferrovane-test-");
    private readonly Lazy<VirtualScreen> screen = new();
    private readonly List<GameProcess> games = [];

    protected DesktopTest() => Variables["XDG_DATA_HOME"] = home.FullName;

    /// <summary>The game's usual data folder. It does not exist before the first run.</summary>
    protected string DataFolder => Path.Combine(home.FullName, "Ferrovane");

    /// <summary>Comes up on first use.</summary>
    protected VirtualScreen Screen => screen.Value;

    /// <summary>The environment of the games started from now on.</summary>
    protected Dictionary<string, string?> Variables { get; } =
        new()
        {
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        if (screen.IsValueCreated)
            Screen.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>Starts the game on <see cref="Screen"/> and waits for its first frame.</summary>
    protected GameProcess Play(params string[] options)
    {
        // Until the new run has moved it away, the last run's log would pass for its own.
        if (games.Count > 0)
            File.WriteAllText(Path.Combine(DataFolder, "logs", "latest.log"), "");
        UseScreen();
        var game = Start(options);
        game.WaitForLog("first frame");
        return game;
    }

    /// <summary>Starts the game without waiting. Naming a scene of <see cref="TestScenes"/> brings that scene along.</summary>
    protected GameProcess Start(params string[] options)
    {
        string[] command = options.Any(TestScenes.Builders.ContainsKey)
            ? ChildProgram.Command(ChildProgram.PlayWithTestScenes, options)
            : ChildProcess.Dotnet("Ferrovane", options);
        games.Add(new(command, Variables, DataFolder));
        return games[^1];
    }

    /// <summary>Games started before this find no display.</summary>
    protected void UseScreen() => Variables["DISPLAY"] = Screen.Name;
}
