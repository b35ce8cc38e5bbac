/// <summary>A trigger on the rails that shows or hides its line's crossing hint when a train comes.</summary>
public sealed class RawEventTrigger : Component
{
    /// <summary>Reacting triggers since the last restart.</summary>
    public static int phraseCounter;

    /// <summary>It belongs to the side in use.</summary>
    public bool isActiveNow;

    /// <summary>A start trigger, which shows the hint; else a hide trigger.</summary>
    public bool show;

    /// <summary>Reacted within the last 3 seconds.</summary>
    public bool isTrainCatched;
}
