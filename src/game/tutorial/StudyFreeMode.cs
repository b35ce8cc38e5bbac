using System.Collections;
using Ferrovane.Engine.UI;

namespace Game.Scripts.Core.Study;

/// <summary>
/// The free chapter: the barriers answer taps directly, and a train may run back and forth, keeping the closed
/// barriers shut while it passes.
/// </summary>
public sealed class StudyFreeMode : Component
{
    private const float TapReach = 100;
    private const float BlockedCheckSeconds = 0.5f;

    public static event Action? OnBarriersIsBlocked;
    public static event Action? OnTrainPrepareMove;
    public static event Action? OnTrainIsMoved;
    public static event Action? OnStartStudyChapter;

    /// <summary>Direct taps on the barriers are read.</summary>
    public bool isClickableBarriers;
    public StudyTrain? studyTrain;
    public float minDelayTrainMoveToSide = 8;
    public float maxDelayTrainMoveToSide = 10;
    public Barrier? firstBarrier;
    public Barrier? secondBarrier;

    public void StartStudy() => OnStartStudyChapter?.Invoke();

    public void StartFreeStudyMode() { }

    public void UnlockedBarriers()
    {
        SetClickable(firstBarrier, true);
        SetClickable(secondBarrier, true);
        isClickableBarriers = true;
    }

    /// <summary>Works a tap: the barrier at the root of what it hit, else the barrier hint that it hit.</summary>
    public static void CheckClickOnBarrier(Vector2 inputPosition)
    {
        if (!TapRay.Touches(inputPosition, TapReach, out var hit))
            return;
        var touched = hit.Object;
        if (touched.Root.Find<Barrier>() is { } barrier)
            barrier.HitBarrier();
        else if (touched.Find<Game.BarrierHelper>() is { } helper)
            helper.ClickHelper();
    }

    /// <summary>While a train passes, an open barrier can still be closed but a closed one cannot be opened.</summary>
    public void BlockBarriersWhileTrainMove()
    {
        SetClickable(firstBarrier, IsOpen(firstBarrier));
        SetClickable(secondBarrier, IsOpen(secondBarrier));
    }

    public bool CheckUnlockedBarriers() => IsOpen(firstBarrier) || IsOpen(secondBarrier);

    public bool BarriersIsBlocked()
    {
        if (IsClickable(firstBarrier) || IsClickable(secondBarrier))
            return false;
        OnBarriersIsBlocked?.Invoke();
        return true;
    }

    public void UnblockedBarriers()
    {
        OnTrainIsMoved?.Invoke();
        SetClickable(firstBarrier, true);
        SetClickable(secondBarrier, true);
    }

    /// <summary>Trains back and forth, each waiting for both barriers to be shut; nothing starts it.</summary>
    public IEnumerator TrainLifeCycle()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Play.Between(minDelayTrainMoveToSide, maxDelayTrainMoveToSide));
            studyTrain.OrNull()?.PrepareMoveInvertSide(0, null);
            OnTrainPrepareMove?.Invoke();
            while (!BarriersIsBlocked())
            {
                BlockBarriersWhileTrainMove();
                yield return Wait.Seconds(BlockedCheckSeconds);
            }
            studyTrain.OrNull()?.MoveToInvertSide(UnblockedBarriers);
            while (!CheckUnlockedBarriers())
                yield return Wait.Seconds(BlockedCheckSeconds);
        }
    }

    // A press on a button is the UI's alone, never also a tap on the barrier behind it.
    protected override void OnFrame()
    {
        if (Input.WasPointerPressed && isClickableBarriers && !PointerRouter.IsPointerOverUi)
            CheckClickOnBarrier(Input.PointerPosition);
    }

    private static bool IsOpen(Barrier? barrier) =>
        barrier.Exists() && barrier.currentBarrierState == Barrier.BarrierState.unlocked;

    private static bool IsClickable(Barrier? barrier) => barrier.Exists() && barrier.clickable;

    private static void SetClickable(Barrier? barrier, bool value)
    {
        if (barrier.Exists())
            barrier.clickable = value;
    }
}
