namespace Ferrovane.Engine;

/// <summary>Calls that components have put off, in game time. Scheduling one allocates nothing.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(Component owner, float delay, Action action) =>
        Pending.Add(new(owner, action, Clock.PreciseTime + delay));

    /// <summary>Cancels the owner's calls of this action, or all of its calls.</summary>
    public static void Cancel(Component owner, Action? action)
    {
        for (int i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Owner == owner && (action is null || action.Equals(Pending[i].Action)))
                Pending[i] = default;
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (call.Owner.IsMissing() || call.DueTime > Clock.PreciseTime)
                continue;
            Pending[i] = default;
            Guarded.Raise(call.Action);
        }
        Pending.RemoveAll(static call => call.Owner.IsMissing());
    }

    private readonly record struct Call(Component? Owner, Action Action, double DueTime);
}
