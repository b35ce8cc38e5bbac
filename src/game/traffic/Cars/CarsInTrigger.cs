using Ferrovane.Engine.Physics;

/// <summary>
/// Follows the cars inside a trigger. The trigger hears of each of a car's colliders, but a car comes in with its
/// first and goes out with its last.
/// </summary>
public sealed class CarsInTrigger
{
    private readonly List<Collider> inside = [];

    public static CarEngine? CarOf(Collider collider) => collider.Object.FindAbove<CarEngine>();

    /// <summary>The car that has just come in, or null.</summary>
    public CarEngine? Enter(Collider collider)
    {
        var car = CarOf(collider);
        if (car is null)
            return null;
        bool isNew = !Holds(car);
        inside.Add(collider);
        return isNew ? car : null;
    }

    /// <summary>The car that has just gone out, or null.</summary>
    public CarEngine? Leave(Collider collider)
    {
        if (!inside.Remove(collider))
            return null;
        var car = CarOf(collider);
        return car is null || Holds(car) ? null : car;
    }

    private bool Holds(CarEngine car)
    {
        foreach (var collider in inside)
        {
            if (CarOf(collider) == car)
                return true;
        }
        return false;
    }
}
