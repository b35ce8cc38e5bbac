using Ferrovane.Engine.Physics;

namespace Ferrovane.Tools.Playtest;

/// <summary>
/// Rides on a car's body and tells the watch of each other car that it meets, so that the watch can follow a
/// crash from car to car; it forgets the car when the car goes back to the pool.
/// </summary>
internal sealed class CrashTouches(CarEngine car, TrafficWatch watch) : Component, IContactListener
{
    public TrafficWatch Watch => watch;

    public void OnContact(Contact contact)
    {
        if (contact.Other.Object.FindAbove<CarEngine>() is { } other && other != car)
            watch.Met(car, other);
    }

    protected override void OnDisabled() => watch.Forget(car);
}
