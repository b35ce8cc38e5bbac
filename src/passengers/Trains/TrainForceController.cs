/*
 * Throws the parts of a train when its crash calls Force, skipping missing ones.
 */
namespace Game.PassengersMod;

public sealed class TrainForceController : Component
{
    public ForceCollisionTrain[] _forceTrains = [];

    public void Force()
    {
        foreach (var force in _forceTrains)
        {
            if (force.Exists())
                force.Force();
        }
    }
}
