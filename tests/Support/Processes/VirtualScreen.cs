namespace Ferrovane.Tests.Support;

/// <summary>An X server of a test's own, with a real mouse and keyboard for the game in it.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly ChildProcess server = new([
        "Xvfb",
        .. $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset".Split(' '),
    ]);

    public VirtualScreen()
    {
        server.WaitUntil(() => server.Output.Length > 0, "the X server was ready");
        Name = ":" + server.Output[0];
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The game's window, from the screen's top-left corner.</summary>
    public (int X, int Y, int Width, int Height) WindowArea
    {
        get
        {
            var values = Xdotool($"getwindowgeometry --shell {Window}")
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    private string Window => Xdotool("search --onlyvisible --name ^Ferrovane$").Single();

    /// <summary>One that, like many, takes each click first and then passes it on to the window.</summary>
    public ChildProcess StartWindowManager()
    {
        ChildProcess manager = new(["openbox", "--startup", "echo ready"], new() { ["DISPLAY"] = Name });
        manager.WaitUntil(() => manager.Output.Contains("ready"), "the window manager was ready");
        return manager;
    }

    /// <summary>Moves the mouse to a point as the game counts it: in pixels from the window's lower-left corner.</summary>
    public void PointAt(Vector2 point) =>
        Xdotool($"mousemove --window {Window} {(int)point.X} {WindowArea.Height - (int)point.Y}");

    public void Click(Vector2 point)
    {
        PointAt(point);
        Xdotool("click 1");
    }

    public void ResizeWindow(int width, int height) => Xdotool($"windowsize {Window} {width} {height}");

    public void GiveFocus() => Xdotool($"windowfocus {Window}");

    /// <summary>Gives the focus to the desktop behind the game.</summary>
    public void TakeFocus() => Xdotool($"windowfocus {Xdotool("search --maxdepth 0 --name .*")[0]}");

    public string[] Xdotool(string arguments) =>
        ChildProcess.Run(["xdotool", .. arguments.Split(' ')], new() { ["DISPLAY"] = Name });

    public void Dispose()
    {
        // Asked nicely, it removes its socket.
        server.Terminate();
        server.Dispose();
    }
}
