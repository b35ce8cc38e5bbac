using Ferrovane.Desktop;

namespace Ferrovane.Tools.Check;

/// <summary>
/// Plays one scene, or makes every template, without a window and reports what the log says is missing. That
/// uses up the process's run, since the game's state is static.
/// </summary>
internal static class SceneCheck
{
    public const string Templates = "templates";

    public static List<Finding> Run(string name, float seconds)
    {
        List<Finding> findings = [];
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                lock (findings)
                    findings.Add(Finding.FromError(name, entry.Message));
        };
        try
        {
            if (name == Templates)
                MakeTemplates(seconds, findings);
            else
                Play(name, seconds, findings);
            GameLoop.Stop();
        }
        catch (Exception failure)
        {
            // Whatever stops the run is one more finding; the other scenes are checked all the same.
            findings.Add(Finding.FromError(name, $"{failure.GetType().Name}: {failure.Message}"));
        }
        return findings;
    }

    /// <summary>Half way through, every barrier is tapped twice, so that its sounds are asked for too.</summary>
    private static void Play(string scene, float seconds, List<Finding> findings)
    {
        GameSetup.Start(scene);
        GameLoop.RunFrame(ManualClock.FrameTime);
        Add(findings, ReferenceCheck.Run(scene, Stage.All<Component>()));
        ManualClock.RunSeconds(seconds / 2);
        foreach (var barrier in Stage.All<Barrier>())
            barrier.HitBarrier();
        ManualClock.RunSeconds(1);
        foreach (var barrier in Stage.All<Barrier>())
            barrier.HitBarrier();
        ManualClock.RunSeconds(seconds / 2);
    }

    private static void MakeTemplates(float seconds, List<Finding> findings)
    {
        GameSetup.Start(Content.GameContent.FirstScene);
        ManualClock.RunSeconds(1);
        foreach (var template in Resources.InFolder<Template>(""))
        {
            var made = template.Spawn();
            Add(findings, ReferenceCheck.Run(template.Name, made.AllBelow<Component>(includeInactive: true)));
            ManualClock.RunSeconds(seconds / 10);
            made.Destroy();
        }
        ManualClock.RunSeconds(ManualClock.FrameTime);
    }

    // The log may add findings from another thread.
    private static void Add(List<Finding> findings, IEnumerable<Finding> more)
    {
        lock (findings)
            findings.AddRange(more);
    }
}
