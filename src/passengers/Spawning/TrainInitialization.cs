using Curvation;

namespace Game.PassengersMod;

/// <summary>The root of a train template.</summary>
public sealed class TrainInitialization : Component
{
    public Train? _train;

    public Train? MainTrain => _train;

    public void Init(Curvator creator) => _train?.SetPath(creator);
}
