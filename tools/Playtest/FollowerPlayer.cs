namespace Ferrovane.Tools.Playtest;

/// <summary>
/// A newcomer in the lesson: taps where the hand points, once it shows, with an ordinary reaction time, and leaves
/// the barriers alone otherwise.
/// </summary>
internal sealed class FollowerPlayer() : Player(CarefulPlayer.Reaction)
{
    /// <summary>Real seconds in which the lesson shows that it has heard a tap.</summary>
    private const float Response = 1;

    private float waitUntil;

    public override string Name => "follower";

    public override void Play(ScreenView view)
    {
        base.Play(view);
        if (view.IsWon || view.IsLost || view.Pointed is not { } point || Clock.RealTime < waitUntil)
            return;
        waitUntil = TapLater(point) + Response;
    }

    protected override bool? WantsOpen(SeenBarrier barrier, ScreenView view) => null;
}
