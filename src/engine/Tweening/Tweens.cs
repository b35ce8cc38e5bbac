namespace Ferrovane.Engine.Tweening;

/// <summary>Tweens of any value, delayed calls, and control over everything that is playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> Listed = [];

    /// <summary>Logs each tween that dies unfinished with its owner, which explains a callback that never came.</summary>
    public static bool IsVerbose { get; set; }

    /// <summary>The tweens that are playing or paused, oldest first, without the steps of sequences.</summary>
    public static IReadOnlyList<Tween> All => Listed.FindAll(IsLive);

    /// <summary>Takes a value from what <paramref name="read"/> gives when the tween begins to the target.</summary>
    public static Tween Change(
        SceneElement owner,
        Func<float> read,
        Action<float> write,
        float target,
        float seconds,
        Ease? ease = null
    ) => new ValueTween<float>(owner, read, write, target, seconds, ease, float.Lerp);

    public static Tween Change(
        SceneElement owner,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 target,
        float seconds,
        Ease? ease = null
    ) => new ValueTween<Vector2>(owner, read, write, target, seconds, ease, Vector2.Lerp);

    public static Tween Change(
        SceneElement owner,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 target,
        float seconds,
        Ease? ease = null
    ) => new ValueTween<Vector3>(owner, read, write, target, seconds, ease, Vector3.Lerp);

    public static Tween Change(
        SceneElement owner,
        Func<Color> read,
        Action<Color> write,
        Color target,
        float seconds,
        Ease? ease = null
    ) => new ValueTween<Color>(owner, read, write, target, seconds, ease, Color.Blend);

    /// <summary>A delayed call that is paused and stopped like any tween. Without an owner it outlives scenes.</summary>
    public static Tween CallAfter(SceneElement? owner, float seconds, Action callback) =>
        new Interval(owner, seconds).Then(callback);

    /// <summary>Pauses everything that is playing, and returns just those tweens, to be resumed later.</summary>
    public static List<Tween> PauseAll()
    {
        var playing = Listed.FindAll(IsPlaying);
        foreach (var tween in playing)
            tween.Pause();
        return playing;
    }

    /// <summary>Rewinds and stops the matching tweens, newest first, so that the oldest start values remain.</summary>
    internal static void Undo(Predicate<Tween> matches)
    {
        for (int i = Listed.Count - 1; i >= 0; i--)
        {
            var tween = Listed[i];
            if (!IsLive(tween) || !matches(tween))
                continue;
            tween.Rewind();
            tween.Stop();
        }
    }

    internal static void Enlist(Tween tween)
    {
        if (!tween.IsListed)
            Listed.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>Advances every playing tween; those that callbacks start wait for the next frame.</summary>
    internal static void Advance()
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            var tween = Listed[i];
            try
            {
                if (IsPlaying(tween))
                    tween.Advance();
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Failure(failure);
            }
        }
        Listed.RemoveAll(StrikeOffIfOver);
    }

    private static bool IsLive(Tween tween) => !tween.IsDone && tween.Parent is null;

    private static bool IsPlaying(Tween tween) => IsLive(tween) && !tween.IsPaused;

    private static bool StrikeOffIfOver(Tween tween)
    {
        if (IsLive(tween))
            return false;
        if (IsVerbose && tween.WasOrphaned)
            Log.Info($"A tween ended early because {tween.Owner} was destroyed.");
        tween.IsListed = false;
        return true;
    }
}
