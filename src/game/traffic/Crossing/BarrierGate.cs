using Ferrovane.Engine.Physics;

/// <summary>
/// Goes on the gate trigger under a barrier: the cars inside hold the barrier open when it is asked to close. A
/// car that is deactivated, destroyed or moved away inside the gate is reported leaving, so it holds it no more.
/// </summary>
public sealed class BarrierGate : Component, ITriggerListener
{
    public void OnEntered(Collider other)
    {
        if (other.Object.FindAbove<CarEngine>() is { } car && Object.FindAbove<Barrier>() is { } barrier)
            barrier.list_carsCollidedBarrier.Add(car);
    }

    public void OnLeft(Collider other)
    {
        if (other.Object.FindAbove<CarEngine>() is { } car && Object.FindAbove<Barrier>() is { } barrier)
            barrier.list_carsCollidedBarrier.Remove(car);
    }
}
