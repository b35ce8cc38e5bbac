namespace Ferrovane.Desktop.Launching;

/// <summary>How a run started for timing says that its first frame is on the screen, before it quits.</summary>
public static class FirstFrameReport
{
    public const string Line = "first frame shown";

    internal static void Say()
    {
        Console.Out.WriteLine(Line);
        Console.Out.Flush();
    }
}
