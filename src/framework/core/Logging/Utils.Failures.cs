namespace Tovra;

public static partial class Utils
{
    /// <summary>The one way in which the framework logs a caught failure.</summary>
    public static void LogException(Exception e, string prefix) => CatchedException.Log(prefix, e);

    /// <summary>Runs the action, if there is one, and logs what it throws under the prefix.</summary>
    public static void Try(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            LogException(failure, prefix);
        }
    }
}
