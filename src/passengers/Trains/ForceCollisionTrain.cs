using Ferrovane.Engine.Physics;

namespace Game.PassengersMod;

/// <summary>One part of a train that is thrown at a crash.</summary>
public sealed class ForceCollisionTrain : Component
{
    public Body? _rb;
    public Vector3 _forceVector;

    /// <summary>The part leaves its path and is handed to physics, which a kinematic body would ignore.</summary>
    public void Force()
    {
        if (_rb.IsMissing())
            return;
        _rb.IsKinematic = false;
        _rb.Push(_forceVector, PushKind.Force);
    }
}
