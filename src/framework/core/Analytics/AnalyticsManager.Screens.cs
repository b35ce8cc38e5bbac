using Tovra.SceneManagement;
using Tovra.Utility;

namespace Tovra;

// From the hub's first use on, every change of the active scene is logged as a screen.
public static partial class AnalyticsManager
{
    /// <summary>Above 0 it is appended to the names of screens.</summary>
    public static int game_mode;

    static AnalyticsManager() => Stage.ActiveSceneChanged += (_, scene) => LogScreen(scene);

    public delegate void ScreenViewHandler(ref string screenName, Scene scene);

    /// <summary>May change a screen's name before it is logged; an empty name is not logged.</summary>
    public static event ScreenViewHandler? OnScreenViewLog;

    private static void LogScreen(Scene scene)
    {
        if (scene.Name == SceneLoaderBase.none_scene)
            return;
        string name = game_mode > 0 ? $"{scene.Name}_{game_mode}" : scene.Name;
        TovraDebug.Analytics.Try(() => OnScreenViewLog?.Invoke(ref name, scene), nameof(OnScreenViewLog));
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }
}
