using Curvation;

namespace Game.PassengersMod;

/// <summary>A route: a path and the way it is run.</summary>
public sealed class SetPathDirection : Component
{
    public bool _isRevers;
    public Curvator? _curvator;

    public Curvator? Path => _curvator;

    protected override void OnCreated()
    {
        if (_curvator.Exists())
            _curvator.path.SetDirectionState(_isRevers);
    }
}
