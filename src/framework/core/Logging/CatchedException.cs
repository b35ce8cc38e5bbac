/*
 * Wraps a caught exception under a prefixed message but shows that exception's own trace, source
 * and data, so that a log points to where it arose.
 */
using System.Collections;

namespace Tovra;

/// <summary>A caught failure with a prefix that names who caught it.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}", e)
{
    public override string StackTrace =>
        Caught.StackTrace?.Replace(" (at <00000000000000000000000000000000>:0)", "") + "\n^^^";

    public override string? Source
    {
        get => Caught.Source;
        set => Caught.Source = value;
    }

    public override IDictionary Data => Caught.Data;

    /// <summary>
    /// Not null, because e.GetType() in the constructor would already have failed on a null.
    /// </summary>
    private Exception Caught => InnerException!;

    public static void Log(string prefix, Exception e) =>
        Ferrovane.Engine.Log.Failure(new CatchedException(prefix, e));
}
