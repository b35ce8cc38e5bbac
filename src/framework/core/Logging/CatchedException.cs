using System.Collections;

namespace Tovra;

/// <summary>A caught failure with a prefix that names who caught it.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}", e)
{
    public override string StackTrace =>
        e.StackTrace?.Replace(" (at <00000000000000000000000000000000>:0)", "") + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public override IDictionary Data => e.Data;

    public static void Log(string prefix, Exception e) =>
        Ferrovane.Engine.Log.Failure(new CatchedException(prefix, e));
}
