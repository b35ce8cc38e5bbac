using System.Collections;
using Ferrovane.Engine.UI;

namespace Ferrovane.Device.Movie;

/// <summary>Covers its canvas with a movie, plays it once and removes the canvas.</summary>
internal sealed class MovieScreen(AnimatedImage movie, Color background, Action onDamaged) : UiComponent
{
    protected override void OnCreated()
    {
        Object.Add<SystemCover>();
        Object.Add(new Picture { Color = background });
        Rect.AddChild("Picture").Object.Add(new LivePicture(movie.Texture));
    }

    protected override void OnFirstFrame() => Run(Play());

    protected override void OnDestroyed() => movie.Dispose();

    private IEnumerator Play()
    {
        float ahead = 0;
        for (int frame = 0; frame < movie.FrameCount; frame++)
        {
            if (!movie.TryShow(frame))
            {
                onDamaged();
                break;
            }
            // What a frame overruns is taken from the next, so that the movie keeps its length.
            for (ahead += movie.SecondsOf(frame); ahead > 0; ahead -= Clock.RealDelta)
                yield return null;
        }
        Object.Destroy();
    }
}
