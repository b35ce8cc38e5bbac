/*
 * Keeps handlers in a list and calls them one by one, so that a failing one does not stop the
 * rest. The operators accept a null event and return the one to store. Raise walks the live list,
 * where removal leaves null holes until the outermost raise ends; RaiseAndClear instead detaches
 * the list before it calls anyone.
 */
using System.Reflection;

namespace Tovra;

/// <summary>
/// A multicast event that holds each handler once and survives handlers that throw. Null is the normal state of
/// an event without handlers; it is raised through <see cref="SafeEventRaising"/>.
/// </summary>
public sealed class SafeEvent<T>
    where T : class
{
    // During a raise a removed handler leaves a null behind, so that the walk keeps its place.
    private List<T?> invocationList = [];
    /// <summary>
    /// Counts raises in progress, nested ones included; above 0 the list must not be compacted.
    /// </summary>
    private int raiseDepth;

    public SafeEvent()
    {
        if (!typeof(T).IsSubclassOf(typeof(Delegate)))
            throw new ArgumentException("Supported Delegate types only.");
    }

    public int Count => invocationList.Count(handler => handler is not null);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(target))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? target, T? handler)
    {
        if (handler is null)
            return target;
        target ??= new();
        // Delegates are equal when method and target match, so subscribing the same one again adds
        // nothing.
        if (!target.invocationList.Contains(handler))
            target.invocationList.Add(handler);
        return target;
    }

    public static SafeEvent<T>? operator -(SafeEvent<T>? target, T? handler)
    {
        if (target?.invocationList.IndexOf(handler) is >= 0 and int index)
        {
            target.invocationList[index] = null;
            target.Compact();
        }
        return target;
    }

    public static implicit operator SafeEvent<T>(T? handler) => new SafeEvent<T>() + handler;

    /// <summary>
    /// Holes do not count, so this can be false while the list still has entries.
    /// </summary>
    public static implicit operator bool(SafeEvent<T>? target) =>
        target?.invocationList.Exists(static handler => handler is not null) == true;

    public void Clear()
    {
        for (int i = 0; i < invocationList.Count; i++)
            invocationList[i] = null;
        Compact();
    }

    public List<T> CopyToList() => [.. invocationList.OfType<T>()];

    public T[] GetInvocationList() => [.. invocationList.OfType<T>()];

    internal void Raise<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        // Held locally because a handler may call RaiseAndClear, which replaces the field.
        var handlers = invocationList;
        raiseDepth++;
        for (int i = 0; i < handlers.Count; i++)
        {
            // What the last handler subscribes waits for the next raise.
            bool isLast = i == handlers.Count - 1;
            if (handlers[i] is { } handler && !TryCall(handler, argument, call, "SafeEvent remove with"))
                handlers[i] = null;
            // With handlers A and B, a C added by A is still called in this raise, while one added
            // by B waits.
            if (isLast)
                break;
        }
        // Lowered before Compact, which does nothing above 0: after a nested raise the depth is 1,
        // and the holes stay for the outer walk.
        raiseDepth--;
        Compact();
    }

    internal void RaiseAndClear<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        if (invocationList.Count == 0)
            return;
        var handlers = invocationList;
        // Swapped before the calls, so that new subscriptions land in a fresh list. A handler that
        // an earlier one unsubscribes is no longer found there and is still called.
        invocationList = [];
        foreach (var handler in handlers)
        {
            if (handler is not null)
                TryCall(handler, argument, call, "SafeEvent");
        }
        handlers.Clear();
    }

    private static bool TryCall<TArgument>(
        T handler,
        TArgument argument,
        Action<T, TArgument> call,
        string wrapperPrefix
    )
    {
        try
        {
            call(handler, argument);
            return true;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is null)
        {
            Log.Info($"{wrapperPrefix} TargetInvocationException: {wrapper.Message}");
        }
        catch (Exception failure)
        {
            // The filter above has taken the wrappers without an inner exception, so
            // InnerException is not null here.
            Utils.LogException(
                failure is TargetInvocationException ? failure.InnerException! : failure,
                "SafeEvent"
            );
        }
        return false;
    }

    private void Compact()
    {
        if (raiseDepth == 0)
            invocationList.RemoveAll(static handler => handler is null);
    }
}
