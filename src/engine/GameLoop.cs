using System.Reflection;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Ferrovane.Engine;

/// <summary>Starts a run, advances it frame by frame and ends it. The window, tools and tests all drive this.</summary>
public static class GameLoop
{
    private static Action? finishStart;

    /// <summary>
    /// Opens the first scene between the two phases of the assemblies' start-up hooks. When the first phase puts up a
    /// <see cref="SystemCover"/>, frames run without a scene and the rest follows once it has gone.
    /// </summary>
    public static void Start(string firstScene, params IEnumerable<Assembly> assemblies)
    {
        MainThread.Claim();
        var hooks = RunAtStartupAttribute.FindHooks(assemblies);
        foreach (var hook in hooks[StartupPhase.BeforeFirstScene])
            Guarded.Raise(hook);
        finishStart = () =>
        {
            Stage.LoadNow(firstScene);
            foreach (var hook in hooks[StartupPhase.AfterFirstScene])
                Guarded.Raise(hook);
        };
        FinishStartUnlessCovered();
    }

    /// <param name="elapsed">Real seconds since the last frame.</param>
    /// <param name="draw">Draws the frame; headless runs leave it out.</param>
    public static void RunFrame(float elapsed, Action? draw = null)
    {
        FinishStartUnlessCovered();
        Clock.Advance(elapsed);
        Playback.Advance();
        Stage.AdvanceOperations();

        Input.BeginFrame();
        UiCanvas.FitAll();
        // Read first: the tap that closes a cover is not for the game either.
        bool isCovered = SystemCover.IsUp;
        PointerRouter.Route();
        if (isCovered)
            SystemCover.TakeInput();
        PhysicsWorld.DeliverPress();

        while (Clock.TakePhysicsStep())
            RunPhysicsStep();

        Layouts.SettleNewcomers();
        HookSchedule.FirstFrame.Drain();
        HookSchedule.Frame.CallEach();
        DelayedCalls.RunDue();
        RoutineRunner.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        HookSchedule.LateFrame.CallEach();
        PhysicsWorld.FinishFrame();
        ParticleEmitter.AdvanceAll();
        Playback.SteerMixer();

        Repaint(draw);

        RoutineRunner.Resume(RoutinePhase.EndOfFrame);
        Destruction.RunDue();
    }

    /// <summary>Fits the UI to the display and draws, with no time passing. A paused window needs it when resized.</summary>
    public static void Repaint(Action? draw)
    {
        UiCanvas.FitAll();
        Layouts.SettleAll();
        draw?.Invoke();
    }

    /// <summary>Tells the game that it is quitting, closes its scenes and saves the preferences.</summary>
    public static void Stop()
    {
        App.ReportQuitting();
        Stage.CloseAll();
        Preferences.Save();
    }

    private static void FinishStartUnlessCovered()
    {
        if (finishStart is not { } finish || SystemCover.IsUp)
            return;
        finishStart = null;
        finish();
    }

    private static void RunPhysicsStep()
    {
        Clock.InPhysicsStep = true;
        HookSchedule.PhysicsStep.CallEach();
        PhysicsWorld.Step();
        RoutineRunner.Resume(RoutinePhase.PhysicsStep);
        Clock.InPhysicsStep = false;
    }
}
