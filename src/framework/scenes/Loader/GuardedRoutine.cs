using System.Collections;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>
/// Steps a routine together with the routines that it yields. One that throws is logged and dropped, and the one
/// that yielded it goes on; the engine's own runner would end them all.
/// </summary>
/// <param name="start">Gives the routine at the first step; it may throw or give none.</param>
/// <param name="source">What a failure is logged as.</param>
internal sealed class GuardedRoutine(Func<IEnumerator?> start, string source) : IEnumerator, IDisposable
{
    public const string Loadable = "Loadable";

    private readonly Stack<IEnumerator> routines = new([Begin(start)]);

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        while (routines.TryPeek(out var top))
        {
            if (!TryStep(top))
                routines.TryPop(out _);
            else if (Current is IEnumerator nested)
                routines.Push(nested);
            else
                return true;
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>Gives up the unfinished routines, innermost first, and lets them clean up.</summary>
    public void Dispose()
    {
        while (routines.TryPop(out var routine))
            TovraDebug.SceneLoader.Try(() => (routine as IDisposable)?.Dispose(), source);
    }

    private static IEnumerator Begin(Func<IEnumerator?> start)
    {
        if (start() is { } routine)
            yield return routine;
    }

    private bool TryStep(IEnumerator routine)
    {
        try
        {
            // The step itself may have disposed this.
            if (!routine.MoveNext() || routines.Count == 0)
                return false;
            Current = routine.Current;
            return true;
        }
        catch (Exception failure)
        {
            TovraDebug.SceneLoader.Exception(source, failure);
            return false;
        }
    }
}
