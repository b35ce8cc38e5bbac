/*
 * Starts the game in the zero scene and checks that the splash movie is played within
 * GameSetup.Start, while the transition to the first scene begins only once frames run.
 */
using Ferrovane.Desktop;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

public class StartupTests : GameTest
{
    [FreshTheory]
    [InlineData("")]
    [InlineData("intro.webp")]
    public void TheGameStartsWithItsMovieAndLeavesTheZeroSceneForTheFirst(string movie)
    {
        var player = new Player();
        PrepareGame();
        if (!SceneCatalogue.Contains(SceneLoaderBase.zero_scene))
            SceneCatalogue.Add(SceneLoaderBase.zero_scene, () => { });
        // The player must be installed before the start, because the movie is requested during
        // that call.
        Plugins.Install<IMoviePlayer>(player);
        TovraSettings.settings.splash_video_path = movie;
        GameSetup.Start(SceneLoaderBase.zero_scene);
        // An empty path plays nothing; any other is played once, on white.
        Assert.Equal(movie is "" ? [] : [(movie, Color.White)], player.Played);
        Assert.False(SceneLoaderBase.IsLoadingLevel());

        RunFrames();
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(SceneLoaderBase.first_scene, Stage.Active.Name);
    }

    private sealed class Player : IMoviePlayer
    {
        public List<(string, Color)> Played { get; } = [];

        public void Play(string path, Color background) => Played.Add((path, background));
    }
}
