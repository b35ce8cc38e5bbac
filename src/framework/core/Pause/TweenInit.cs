using Ferrovane.Engine.Tweening;

namespace Tovra.Initialize;

/// <summary>Sets the tweens up and holds them during a pause, those in real time included.</summary>
public static class TweenInit
{
    private static List<Tween> pausedTweens = [];

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        Tweens.IsVerbose = App.IsAuthoring;
        PauseManager.OnPause += FollowPause;
    }

    private static void FollowPause(bool pause)
    {
        if (!pause)
            pausedTweens.ForEach(tween => tween.Resume());
        pausedTweens = pause ? Tweens.PauseAll() : [];
    }
}
