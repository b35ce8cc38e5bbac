using Tovra.SceneManagement;

namespace Ferrovane.Device.Movie;

/// <summary>Stands in for the phone's movie player. As there, the game waits for the movie's end.</summary>
public sealed class AnimatedImagePlayer : IMoviePlayer
{
    public void Play(string path, Color background)
    {
        if (AnimatedImage.Open(Path.Combine(Phone.AssetsFolder, path)) is not { } movie)
        {
            Warn();
            return;
        }
        var canvas = DeviceCanvas.Create("Movie", DeviceCanvas.FullScreenOrder);
        canvas.Object.Add(new MovieScreen(movie, background, onDamaged: Warn));

        void Warn() => Log.Warn($"The movie \"{path}\" is missing or not a whole GIF or WebP animation.");
    }
}
