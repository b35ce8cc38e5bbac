using Ferrovane.Content.Models;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Rolls into view from the right, waits, and runs down the line when it is told to.</summary>
internal sealed class ShowShunter : Component
{
    private const float Entrance = 82;
    private const float WaitingPlace = 34;
    private const float Exit = -54;
    private const float Acceleration = 12;

    private float speed;

    public bool HasLeft => Transform.Position.X <= Exit;

    /// <summary>Null while it is to wait.</summary>
    public float? ChargingSpeed { get; set; }

    protected override void OnEnabled()
    {
        ChargingSpeed = null;
        Transform.Position = new(Entrance, Railway.RailTop, 0);
        Transform.Angles = new(0, -90, 0);
    }

    protected override void OnPhysicsStep()
    {
        speed = ChargingSpeed is { } top
            ? Scalar.Approach(speed, top, Acceleration * Clock.Delta)
            : (Transform.Position.X - WaitingPlace) * 0.9f;
        if (!HasLeft)
            Transform.Position += Transform.Forward * speed * Clock.Delta;
    }
}
