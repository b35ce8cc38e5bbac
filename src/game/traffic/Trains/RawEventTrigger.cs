using Ferrovane.Engine.Physics;

/// <summary>A trigger on the rails that shows or hides its line's crossing hint when a train comes.</summary>
public sealed class RawEventTrigger : Component, ITriggerListener
{
    /// <summary>A long train passes once: its wagons and a second look within this time are ignored.</summary>
    private const float CatchTime = 3;

    private static readonly string[] Warnings = ["n-14", "n-15", "n-16", "n-17"];

    private readonly Action resetDelay;

    /// <summary>Reacting triggers since the last restart.</summary>
    public static int phraseCounter;

    /// <summary>It belongs to the side in use.</summary>
    public bool isActiveNow;

    /// <summary>A start trigger, which shows the hint; else a hide trigger.</summary>
    public bool show;

    /// <summary>Reacted within the last 3 seconds.</summary>
    public bool isTrainCatched;

    public RawEventTrigger() => resetDelay = ResetDelay;

    public void OnEntered(Collider other)
    {
        if (!isActiveNow || isTrainCatched || other.Object.Find<TrainController>() is null)
            return;
        isTrainCatched = true;
        CallAfter(CatchTime, resetDelay);
        Object.Root.Find<TrainWay>()?.ShowHideRaw(show);
        phraseCounter++;
        if (
            show
            && LevelPlay.IsGoing
            && SoundEffectsController.instance.OrNull() is { isTalkingNow: false } voice
        )
            voice.TalkQueueRandom(Warnings);
    }

    private void ResetDelay() => isTrainCatched = false;
}
