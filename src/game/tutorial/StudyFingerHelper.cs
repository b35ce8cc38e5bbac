/*
 * Turns events of the guided chapter, the free chapter and the car counter into routines that
 * remind the player about the barriers. Show handlers start a routine and keep its handle, and
 * hide handlers stop it through that handle. The guided chapter gets only the spoken line from
 * here; in the free chapter a finger also tracks each open barrier once a train is getting ready.
 * When the car count is complete, the routines stop and the component turns itself off.
 */
using System.Collections;
using Tovra;

namespace Game.Scripts.Core.Study;

/// <summary>Spoken reminders, and fingers that point at the barriers that should be closed.</summary>
public sealed class StudyFingerHelper : Component
{
    /// <summary>
    /// StudyTrain has a constant of the same name that holds another sound, n-27.
    /// </summary>
    public const string HelpBarrierSound = "n-22";

    private const float OpenFingersStepSeconds = 1;

    public Barrier? first_barier;
    public Barrier? second_barier;
    public SceneObject? fingerFirstBarrier;
    public SceneObject? fingerSecondBarrier;
    public float delayHelpStudyBarrier = 6;
    /// <summary>
    /// Despite its name, this is the gap between two spoken reminders of the guided chapter; it
    /// shows no finger.
    /// </summary>
    public float delayShowStudyBarrierFinger = 7;
    public float delayHelpCloseBarriers = 5;
    public float delayHelpOpenBarriers = 3;
    public float delayHelpVoice = 8;

    /// <summary>
    /// Shared by both barrier steps: a tap raises OnClickOnBarrier, which stops the first reminder
    /// before the second barrier's is started.
    /// </summary>
    public Routine? _studyHelpClickOnBarrier;
    public Routine? _helpCloseBarriers;
    public Routine? _helpOpenBarriers;
    public Routine? _helpVoiceCloseBarriers;

    protected override void OnEnabled()
    {
        // These events are static and outlive this component, so each handler added here has to be
        // taken off in OnDisabled.
        StudyStepByStep.OnStudyFirstBarrierClick += StudyFirstBarrierClick;
        StudyStepByStep.OnStudySecondBarrierClick += StudySecondBarrierClick;
        StudyStepByStep.OnClickOnBarrier += HideStudyBarrierFinger;
        StudyFreeMode.OnTrainPrepareMove += ShowHelpCloseBarriers;
        StudyFreeMode.OnBarriersIsBlocked += HideHelpCloseBarriers;
        StudyFreeMode.OnTrainIsMoved += ShowHelpOpenBarriers;
        StudyFreeMode.OnTrainPrepareMove += HideHelpOpenBarriers;
        StudyUIManager.OnStudyCarsCountComplete += HideHelpOnEndStudy;
    }

    protected override void OnDisabled()
    {
        StudyStepByStep.OnStudyFirstBarrierClick -= StudyFirstBarrierClick;
        StudyStepByStep.OnStudySecondBarrierClick -= StudySecondBarrierClick;
        StudyStepByStep.OnClickOnBarrier -= HideStudyBarrierFinger;
        StudyFreeMode.OnTrainPrepareMove -= ShowHelpCloseBarriers;
        StudyFreeMode.OnBarriersIsBlocked -= HideHelpCloseBarriers;
        StudyFreeMode.OnTrainIsMoved -= ShowHelpOpenBarriers;
        StudyFreeMode.OnTrainPrepareMove -= HideHelpOpenBarriers;
        StudyUIManager.OnStudyCarsCountComplete -= HideHelpOnEndStudy;
    }

    private void StudyFirstBarrierClick() => _studyHelpClickOnBarrier = Run(HelpClickOnBarrier());

    private void StudySecondBarrierClick() => _studyHelpClickOnBarrier = Run(HelpClickOnBarrier());

    private void HideStudyBarrierFinger() => _studyHelpClickOnBarrier?.Stop();

    private void ShowHelpCloseBarriers()
    {
        _helpCloseBarriers = Run(HelpCloseBarriers());
        _helpVoiceCloseBarriers = Run(HelpVoice());
    }

    private void HideHelpCloseBarriers()
    {
        _helpCloseBarriers?.Stop();
        _helpVoiceCloseBarriers?.Stop();
    }

    private void ShowHelpOpenBarriers()
    {
        _helpOpenBarriers = Run(HelpOpenBarriers());
        _helpVoiceCloseBarriers = Run(HelpVoice());
    }

    private void HideHelpOpenBarriers()
    {
        _helpOpenBarriers?.Stop();
        _helpVoiceCloseBarriers?.Stop();
    }

    private void HideHelpOnEndStudy()
    {
        StopRoutines();
        // Disabling also drops the event handlers, so a later train starts no new reminders.
        Enabled = false;
    }

    private IEnumerator HelpClickOnBarrier()
    {
        // With the defaults the line is heard 6, 13 and 20 s after the spotlight opens, and not at
        // all if the tap comes sooner than 6 s.
        yield return Wait.Seconds(delayHelpStudyBarrier);
        while (true)
        {
            AudioController.PlaySound(HelpBarrierSound, StreamGroup.FX);
            yield return Wait.Seconds(delayShowStudyBarrierFinger);
        }
    }

    private IEnumerator HelpCloseBarriers()
    {
        yield return Wait.Seconds(delayHelpCloseBarriers);
        while (true)
        {
            // Set again at each physics step, so a finger goes away once its barrier is no longer
            // unlocked and comes back if it is reopened.
            ShowFingerWhileOpen(fingerFirstBarrier, first_barier);
            ShowFingerWhileOpen(fingerSecondBarrier, second_barier);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator HelpVoice()
    {
        while (true)
        {
            yield return Wait.Seconds(delayHelpVoice);
            // A reminder that is still playing is not started over; the next try comes after
            // another full delay.
            if (!AudioController.IsSoundPlaying(HelpBarrierSound, StreamGroup.FX))
                AudioController.PlaySound(HelpBarrierSound, StreamGroup.FX);
        }
    }

    private IEnumerator HelpOpenBarriers()
    {
        yield return Wait.Seconds(delayHelpOpenBarriers);
        while (true)
            yield return Wait.Seconds(OpenFingersStepSeconds);
    }

    private static void ShowFingerWhileOpen(SceneObject? finger, Barrier? barrier)
    {
        if (finger.Exists() && barrier.Exists())
            finger.Active = barrier.currentBarrierState == Barrier.BarrierState.unlocked;
    }
}
