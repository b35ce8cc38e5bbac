using Game.Scripts.Map;
using Tovra;

namespace Game;

/// <summary>The boot scene's router: a second after the start, to the tutorial, or to the menu once it is passed.</summary>
public sealed class InitStartGame : Component
{
    public const float Delay = 1;
    public const int FrameRateCap = 60;

    /// <summary>The pending call, in real time.</summary>
    public Routine? _tween;

    protected override void OnFirstFrame()
    {
        _tween = DelayedCallHandler.DelayedCall(GoOn, Delay);
        App.FrameRateCap = FrameRateCap;
    }

    protected override void OnDestroyed()
    {
        DelayedCallHandler.StopDelayedCall(_tween);
        _tween = null;
    }

    private static void GoOn() =>
        SceneLoader.SwitchToScene(
            LevelsBuffer.GetStudyLevelSucces() == 1 ? Scenes.MainMenu : Scenes.Study_Level,
            fade_duration: -1
        );
}
