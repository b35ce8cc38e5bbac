using System.Collections;
using Ferrovane.Engine.Sound;
using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra;

/// <summary>The one pause switch. The player works it, and so does going to the background unless the player has.</summary>
public static class PauseManager
{
    private const float NormalScale = 1;

    private static SafeEvent<Action<bool>>? pauseEvent;
    private static bool pauseState;
    private static bool allowAppPause = true;
    private static float scaleAfterPause;
    private static Routine? holdRoutine;

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    /// <summary>The player's pause. Coming back from the background does not end it.</summary>
    public static void SetPause(bool pause)
    {
        if (pause == allowAppPause)
        {
            allowAppPause = !pause;
            TovraDebug.SceneLoader.Log("App pause " + (pause ? "locked" : "unlocked"));
        }
        Apply(pause, NormalScale);
    }

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    private static void OnApplicationPause(bool pause)
    {
        if (!allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;
        TovraDebug.SceneLoader.Log($"Application pause: {pause}");
        // The game did not ask for this pause, so nothing in it will set the speed again afterwards.
        Apply(pause, Clock.Scale);
    }

    /// <param name="scaleAfter">For a pause that begins: the time scale that comes back, whoever ends it.</param>
    private static void Apply(bool pause, float scaleAfter)
    {
        if (pause == pauseState)
            return;
        pauseState = Listener.IsPaused = pause;
        if (pause)
            (scaleAfterPause, holdRoutine) = (scaleAfter, CoroutineHandler.Start(HoldTimeStill()));
        else
            holdRoutine.Kill();
        Clock.Scale = pause ? 0 : scaleAfterPause;
        pauseEvent.Invoke(pause);
    }

    /// <summary>A physics step during a pause means that someone has raised the time scale.</summary>
    private static IEnumerator HoldTimeStill()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            Clock.Scale = 0;
        }
    }
}
