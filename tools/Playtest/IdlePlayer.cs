/*
 * Leaves every barrier as it stands by wanting neither state.
 */
namespace Ferrovane.Tools.Playtest;

/// <summary>Never taps.</summary>
internal sealed class IdlePlayer() : Player(reactionSeconds: 0)
{
    /// <summary>
    /// Expectation.JudgePlay matches this exact text to require crashes.
    /// </summary>
    public override string Name => "idle";

    protected override bool? WantsOpen(SeenBarrier barrier, ScreenView view) => null;
}
