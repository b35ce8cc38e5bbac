namespace Ferrovane.Engine.Physics;

/// <summary>Holds what a step has found until the step is done and game code may run: exits, entries, then stays.</summary>
internal static class TouchNews
{
    private static readonly List<Touch> Begun = [];
    private static readonly List<Touch> Parted = [];
    private static readonly List<Touch> Staying = [];
    private static readonly List<Touch> Ended = [];
    private static readonly Stack<Touch> Spare = [];

    public static Touch Begin(Collider first, Collider second)
    {
        var touch = Spare.TryPop(out var spare) ? spare : new();
        touch.Begin(first, second);
        Begun.Add(touch);
        return touch;
    }

    public static void Part(Touch touch) => Parted.Add(touch);

    /// <summary>Ends the touches of a collider that has stopped running, while its object can still be looked at.</summary>
    public static void EndAll(Collider collider)
    {
        while (collider.Touches.Count > 0)
            End(collider.Touches[^1]);
    }

    public static void Deliver()
    {
        foreach (var touch in Parted)
            End(touch);
        foreach (var touch in Begun)
        {
            if (!touch.IsOver)
                touch.TellBegun();
            if (touch.HasStayListener)
                Staying.Add(touch);
        }
        foreach (var touch in Staying)
            touch.TellStaying();

        Parted.Clear();
        Begun.Clear();
        Staying.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in Ended)
        {
            touch.Forget();
            Spare.Push(touch);
        }
        Ended.Clear();
    }

    private static void End(Touch touch)
    {
        if (touch.IsOver)
            return;
        Ended.Add(touch);
        touch.End();
    }
}
