namespace Ferrovane.Tools;

/// <summary>Runs the game without drawing it, at sixty frames to its second.</summary>
internal static class ManualClock
{
    public const float FrameTime = 1 / 60f;

    public static void RunSeconds(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            GameLoop.RunFrame(FrameTime);
    }
}
