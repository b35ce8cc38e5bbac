namespace Ferrovane.Engine.Physics;

/// <summary>What the vector of a push or a twist stands for.</summary>
public enum PushKind
{
    /// <summary>A force or torque that acts for one physics step.</summary>
    Force,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,

    /// <summary>A sudden change of velocity or spin, whatever the mass.</summary>
    SpeedChange,
}
