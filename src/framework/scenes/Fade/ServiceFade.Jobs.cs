using System.Collections;
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra;

public partial class ServiceFade
{
    // One slot for both kinds: a job left running would hide the fade in the middle of the next cover.
    private static Job? runningJob;

    private static void FinishJob()
    {
        // The interrupted job's callback may itself start a fade.
        while (runningJob is { } job)
            job.Interrupt();
    }

    private abstract class Job(ServiceFade fade, float requestedTarget, Action? callback)
    {
        private Routine? routine;

        protected UiGroup Group => fade.fade_group;
        protected float Target { get; } = Scalar.Saturate(requestedTarget);

        public Routine? Start()
        {
            // A receiver may have started a fade on hearing of this one.
            FinishJob();
            runningJob = this;
            routine = CoroutineHandler.Start(Run());
            return runningJob == this ? routine : null;
        }

        /// <summary>Leaves the screen as it is and tells no receiver, but lets the caller go on.</summary>
        public void Interrupt()
        {
            TovraDebug.SceneLoader.Warning(
                "ServieFade ► The current dimming operation is interrupted to start a new one."
            );
            runningJob = null;
            routine.Kill();
            Utils.Try(callback, "Service Fade Callback");
        }

        /// <summary>Does one frame's work; false when none was left.</summary>
        protected abstract bool Step();

        private IEnumerator Run()
        {
            while (Step())
                yield return null;
            runningJob = null;
            fade.Arrive(Target, callback);
        }
    }

    private sealed class FadeJob : Job
    {
        private readonly float multiplier;

        public FadeJob(ServiceFade fade, float alpha, float duration, Action? callback)
            : base(fade, alpha, callback) => multiplier = MathF.Abs(Target - Group.Alpha) / duration;

        protected override bool Step()
        {
            if (!(multiplier > 0) || Group.Alpha == Target)
                return false;
            Group.Alpha = Scalar.Approach(Group.Alpha, Target, Clock.RealDelta * multiplier);
            return true;
        }
    }

    private sealed class FadeJobFillAmount : Job
    {
        // Keeps the wipe in sight through the long frames around a scene load.
        private const float LongestStep = 0.02f;

        private readonly Picture image;
        private readonly float multiplier;
        private bool showsLoadingUI;
        private float holdLeft;

        public FadeJobFillAmount(
            ServiceFade fade,
            Picture image,
            float fill_amount,
            float duration,
            bool visible_loading_ui,
            Action? callback
        )
            : base(fade, fill_amount, callback)
        {
            this.image = image;
            multiplier = MathF.Abs(Target - image.FillAmount) / (duration / 2);
            showsLoadingUI = visible_loading_ui && Target > 0.5f;
            holdLeft = Target > 0 ? duration / 2 : 0;
        }

        protected override bool Step()
        {
            if (multiplier > 0 && image.FillAmount != Target)
            {
                float step = MathF.Min(Clock.RealDelta * multiplier, LongestStep);
                image.FillAmount = Scalar.Approach(image.FillAmount, Target, step);
                return true;
            }
            if (showsLoadingUI)
            {
                showsLoadingUI = false;
                ShowLoadingUI();
            }
            if (holdLeft <= 0)
                return false;
            holdLeft -= Clock.RealDelta;
            return true;
        }
    }
}
