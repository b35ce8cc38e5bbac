/*
 * Turns the engine's lifecycle callbacks into strings in a list the test owns, so the order of
 * hooks across several components can be asserted as plain text.
 */
namespace Ferrovane.Tests.Engine.Core;

/// <summary>Writes each hook it gets into a shared diary as "name.hook".</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>
    /// Runs after the entry is written, so a handler finds its own hook in the diary already.
    /// </summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        Then?.Invoke(hook);
    }
}
