namespace Ferrovane.Tools.Playtest;

/// <summary>Keeps every barrier shut, so nothing gets across and nothing is hit.</summary>
internal sealed class ShutPlayer() : Player(CarefulPlayer.Reaction)
{
    public override string Name => "shut";

    protected override bool? WantsOpen(SeenBarrier barrier, ScreenView view) => false;
}
