/*
 * Plays the configured splash movie on white before the first scene, if a path and player exist.
 */
namespace Tovra.SceneManagement;

public static class SplashMovie
{
    [RunAtStartup(StartupPhase.BeforeFirstScene)]
    public static void Play()
    {
        string path = TovraSettings.settings.splash_video_path;
        if (!string.IsNullOrEmpty(path))
            Plugins.Find<IMoviePlayer>()?.Play(path, Color.White);
    }
}
