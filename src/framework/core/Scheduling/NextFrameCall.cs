namespace Tovra;

/// <summary>Actions for the next frame: the one place where other threads hand work to the main thread.</summary>
public sealed class NextFrameCall : AgentObject<NextFrameCall>
{
    private static readonly List<Action> queue = new(8);
    private static readonly List<Action> buffer = new(8);
    private static volatile bool pending;

    public static void Add(Action? action) => Enqueue(action, unlessWaiting: false);

    /// <summary>Like <see cref="Add"/>, but not while an equal action is still waiting.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, unlessWaiting: true);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    /// <summary>Saves the preferences once in the next frame, however often it is asked for in this one.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    protected override void OnFrame()
    {
        if (!pending)
            return;
        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }
        foreach (var action in buffer)
            Utils.Try(action, nameof(NextFrameCall));
        buffer.Clear();
    }

    private static void Enqueue(Action? action, bool unlessWaiting)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return;
        }
        lock (queue)
        {
            if (unlessWaiting && queue.Contains(action))
                return;
            queue.Add(action);
            pending = true;
        }

        // Another thread cannot create the agent; the action then waits until the main thread does.
        Utils.Try(CheckAgent, nameof(NextFrameCall));
    }
}
