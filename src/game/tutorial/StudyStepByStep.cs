using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Game.Scripts.Core.Study;

/// <summary>
/// The guided chapter: the spotlight leads the player to close one barrier, then the other, and the train crosses;
/// then it comes back to the barriers, pass after pass, until the lesson is complete.
/// </summary>
public sealed class StudyStepByStep : Component
{
    private const float PrepareDelay = 1;
    private const float MirroredPrepareDelay = 5;

    /// <summary>The barrier's child that spans its lane.</summary>
    private const string GateName = "Gate";

    public delegate void TutorialStage();

    private readonly Action carsCountIsComplete;

    /// <summary>The barrier that the spotlight is over, which it follows across the screen.</summary>
    private Barrier? spotlit;

    public static event Action? OnStudyFirstBarrierClick;
    public static event Action? OnStudySecondBarrierClick;
    public static event Action? OnClickOnBarrier;
    public static event Action? OnEndStudyChapter;

    public CircleTutorial? circleTutorial;
    public StudyTrain? studyTrain;
    public Animator? _firstFingerAnim;
    public Animator? _secondFingerAnim;
    public Barrier? firstBarrier;
    public Barrier? secondBarrier;

    /// <summary>The spotlight's local place over each barrier.</summary>
    public Vector2 firstBarrierPosition;
    public Vector2 secondBarrierPosition;

    /// <summary>
    /// With a camera, the places above are worked out from where the barriers show on the screen, which moves
    /// with the window's shape.
    /// </summary>
    public Camera? barrierCamera;
    public TutorialStage? _tutorialStep;

    public StudyStepByStep() => carsCountIsComplete = CarsCountIsComplete;

    public void StartStudy()
    {
        SetClickable(false);
        studyTrain.OrNull()?.PrepareMoveLeft(PrepareDelay, TrainReadyRightToLeft);
    }

    /// <summary>The mirror of the usual lesson, which nothing starts.</summary>
    public void TrainPrepareMoveLeftToRight()
    {
        SetClickable(false);
        studyTrain.OrNull()?.PrepareMoveRight(MirroredPrepareDelay, TrainReadyLeftToRight);
    }

    public void TrainMoveRightToLeft() => studyTrain.OrNull()?.MoveToLeft(EndStudyChapter);

    public void TrainMoveLeftToRight() =>
        studyTrain
            .OrNull()
            ?.MoveToRight(() =>
            {
                firstBarrier.OrNull()?.LockUnlockBarier();
                secondBarrier.OrNull()?.LockUnlockBarier();
                OnEndStudyChapter?.Invoke();
            });

    protected override void OnEnabled() => StudyUIManager.OnStudyCarsCountComplete += carsCountIsComplete;

    protected override void OnDisabled() => StudyUIManager.OnStudyCarsCountComplete -= carsCountIsComplete;

    // Late, so that the camera has settled for this frame.
    protected override void OnLateFrame()
    {
        if (circleTutorial.IsMissing() || !circleTutorial.circle.Enabled)
            return;
        var circle = circleTutorial.circle.Transform;
        if (spotlit is not null)
            circle.LocalPosition = new(PlaceOver(spotlit), 0);
        FollowCircle(_firstFingerAnim, circle.LocalPosition);
        FollowCircle(_secondFingerAnim, circle.LocalPosition);
    }

    /// <summary>A finger stands where the spotlight is, in the same parent's space.</summary>
    private static void FollowCircle(Animator? finger, Vector3 place)
    {
        if (finger.Exists() && finger.Object.Active)
            finger.Transform.LocalPosition = place;
    }

    private void TrainReadyRightToLeft()
    {
        _tutorialStep = TrainMoveRightToLeft;
        FocusFirstBarrier();
    }

    private void TrainReadyLeftToRight()
    {
        _tutorialStep = TrainMoveLeftToRight;
        FocusFirstBarrier();
    }

    private void FocusFirstBarrier() => Focus(firstBarrier, firstBarrierPosition, FirstBarrierInFocus);

    private void FirstBarrierInFocus()
    {
        SetClickable(firstBarrier, true);
        OnStudyFirstBarrierClick?.Invoke();
        ShowFinger(_firstFingerAnim, true);
        circleTutorial.OrNull()?.OnclickInCircle(FirstBarrierTapped);
    }

    private void FirstBarrierTapped()
    {
        OnClickOnBarrier?.Invoke();
        ShowFinger(_firstFingerAnim, false);
        Toggle(firstBarrier);
        circleTutorial
            .OrNull()
            ?.DeactivateHelpCircle(() => Focus(secondBarrier, secondBarrierPosition, SecondBarrierInFocus));
    }

    private void SecondBarrierInFocus()
    {
        circleTutorial.OrNull()?.OnclickInCircle(SecondBarrierTapped);
        SetClickable(secondBarrier, true);
        ShowFinger(_secondFingerAnim, true);
        OnStudySecondBarrierClick?.Invoke();
    }

    private void SecondBarrierTapped()
    {
        OnClickOnBarrier?.Invoke();
        ShowFinger(_secondFingerAnim, false);
        Toggle(secondBarrier);
        circleTutorial
            .OrNull()
            ?.DeactivateHelpCircle(() =>
            {
                if (IsRunning)
                    _tutorialStep?.Invoke();
            });
    }

    private void EndStudyChapter()
    {
        OnEndStudyChapter?.Invoke();
        FocusFirstBarrier();
    }

    private void Focus(Barrier? barrier, Vector2 authored, Action opened)
    {
        if (circleTutorial.IsMissing() || !IsRunning)
            return;
        spotlit = barrierCamera.Exists() ? barrier : null;
        var place = spotlit is null ? authored : PlaceOver(spotlit);
        // A zoom that ends after the lesson is over must not bring the fingers back.
        circleTutorial.ActivateHelpCircle(place.X, place.Y, () =>
        {
            if (IsRunning)
                opened();
        });
    }

    /// <summary>
    /// Where the barrier shows, halfway from its post to the middle of its lane, in the space of the spotlight's
    /// parent, whose origin is the canvas's middle.
    /// </summary>
    private Vector2 PlaceOver(Barrier barrier)
    {
        var canvas = circleTutorial!.circle.Object.FindAbove<UiCanvas>();
        if (barrierCamera.IsMissing() || canvas is null)
            return Vector2.Zero;
        var post = (barrier.BarrierObj ?? barrier.Transform).Position;
        var lane = barrier.Object.FindChild(GateName)?.Transform.Position ?? post;
        var target = (post + lane) / 2;
        var seen = barrierCamera.ToScreen(target);
        return (new Vector2(seen.X, seen.Y) - Display.Size / 2) / canvas.PixelsPerUnit;
    }

    private void CarsCountIsComplete()
    {
        if (circleTutorial.Exists())
            circleTutorial.Object.Active = false;
        ShowFinger(_firstFingerAnim, false);
        ShowFinger(_secondFingerAnim, false);
        Enabled = false;
    }

    private static void Toggle(Barrier? barrier)
    {
        if (barrier.IsMissing())
            return;
        barrier.LockUnlockBarier();
        barrier.clickable = false;
    }

    private void SetClickable(bool value)
    {
        SetClickable(firstBarrier, value);
        SetClickable(secondBarrier, value);
    }

    private static void SetClickable(Barrier? barrier, bool value)
    {
        if (barrier.Exists())
            barrier.clickable = value;
    }

    private static void ShowFinger(Animator? finger, bool value)
    {
        if (finger.IsMissing())
            return;
        finger.Object.Active = value;
        finger.Enabled = value;
    }
}
