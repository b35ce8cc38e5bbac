/*
 * Runs the endless progress indicator and the blinking image as routines held in fields. A field
 * that is not null means its animation is already on, so starting it again does nothing. Play
 * starts a routine only while the panel is running, and OnEnabled plays both, so one set up on a
 * hidden panel begins when the panel is shown.
 */
using System.Collections;
using Ferrovane.Engine.UI;

namespace Tovra;

public partial class WarningPanel
{
    // Kept so that they can go on when the panel comes back from under another view.
    private IEnumerator? endlessProgress;
    private IEnumerator? blinking;

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        // A second call changes nothing, not even the rotation.
        if (process_indicator is null || endlessProgress is not null)
            return this;
        Reveal(process_indicator);
        if (with_rotation)
            process_indicator.Object.Add<EndlessRotation>();
        Play(endlessProgress = EndlessIndicatorAction(process_indicator));
        return this;
    }

    /// <param name="percent">From 0 to 1.</param>
    public void SetProgress(float percent) =>
        Utils.Try(
            () =>
            {
                // The routine has to stop first, or it would overwrite the percentage in the next
                // frame.
                StopEndlessProgress();
                if (process_indicator is not null)
                    Reveal(process_indicator).FillAmount = percent;
            },
            "Warning Panel progress"
        );

    public void HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Object.Active = false;
    }

    protected override void OnEnabled()
    {
        Play(endlessProgress);
        Play(blinking);
    }

    private static IEnumerator EndlessIndicatorAction(Picture fillImage)
    {
        while (true)
        {
            fillImage.FillAmount = Scalar.BackAndForth(Clock.RealTime, 1);
            // Mirrored while it empties, the tail seems to chase the head.
            bool isEmptying = Clock.RealTime % 2 >= 1;
            // A time of 2.5 gives 2.5 % 2 = 0.5 and scale 1; 3.5 gives 1.5 and the mirrored scale
            // -1.
            fillImage.Transform.LocalScale = new(isEmptying ? -1 : 1, 1, 1);
            yield return null;
        }
    }

    private void StopEndlessProgress()
    {
        if (process_indicator is null || endlessProgress is null)
            return;
        StopRoutine(endlessProgress);
        endlessProgress = null;
        process_indicator.Object.Find<EndlessRotation>()?.DestroyNow();
        // The routine may stop while mirrored and the rotation at any angle, so both are set back
        // for plain progress.
        process_indicator.Transform.LocalRotation = Quaternion.Identity;
        process_indicator.Transform.LocalScale = Vector3.One;
    }

    private void StartBlinking()
    {
        if (blinking is not null)
            return;
        // From alpha 1 it goes to 0.25 at 0.75 per second and back, without end; from 0.5 it
        // swings between 0.5 and 1.
        blinking = new DoSmoothInstruction(image.Alpha, image.Alpha == 1 ? 0.25f : 1, 1, alpha =>
            image.Alpha = alpha
        )
            .SetUnscaleTime()
            .SetLoop(-1, likeYoyo: true);
        Play(blinking);
    }

    private void Play(IEnumerator? routine)
    {
        if (routine is not null && IsRunning)
            Run(routine);
    }
}
