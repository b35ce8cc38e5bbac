namespace Tovra.SceneManagement;

/// <summary>The device's full-screen movie player.</summary>
public interface IMoviePlayer
{
    /// <summary>Plays a movie without controls, scaled to fill the screen while keeping its aspect.</summary>
    /// <param name="path">A file within <see cref="Phone.AssetsFolder"/>.</param>
    void Play(string path, Color background);
}
