namespace Ferrovane.Engine;

public enum Platform
{
    Android,
    IOS,
    Desktop,

    /// <summary>Content is being made: the game runs its extra checks.</summary>
    Authoring,
}

/// <summary>The running application: what it is, and the notices that the host sends it.</summary>
public static class App
{
    /// <summary>Raised with true when the game goes to the background, and with false when it is back.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, while the scenes still stand.</summary>
    public static event Action? Quitting;

    public static string Identifier { get; set; } = "";

    /// <summary>The name under which the player knows the game.</summary>
    public static string ProductName { get; set; } = "";
    public static string Version { get; set; } = "";
    public static Platform Platform { get; set; }
    public static bool IsMobile => Platform is Platform.Android or Platform.IOS;
    public static bool IsAuthoring => Platform == Platform.Authoring;
    public static bool IsDevelopment { get; set; }

    /// <summary>Most frames per second; 0 follows the display.</summary>
    public static int FrameRateCap { get; set; }

    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>For the host: the game has gone to the background or come back. It runs no frames meanwhile.</summary>
    public static void ReportPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Guarded.Raise(FocusChanged, !paused);
        Guarded.Raise(PauseChanged, paused);
        if (paused)
            Preferences.Save();
    }

    internal static void ReportQuitting() => Guarded.Raise(Quitting);
}
