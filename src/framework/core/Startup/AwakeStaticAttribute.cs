namespace Tovra;

/// <summary>A start-up mark that always runs before the first scene, whichever phase it is given.</summary>
[Obsolete("Use RunAtStartup.")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute : RunAtStartupAttribute
{
    public AwakeStaticAttribute(StartupPhase phase = StartupPhase.BeforeFirstScene)
        : base(StartupPhase.BeforeFirstScene) { }
}
