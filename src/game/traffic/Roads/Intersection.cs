using Ferrovane.Engine.Physics;

/// <summary>A trigger where routes cross, with a right-of-way rule.</summary>
public sealed class Intersection : Component, ITriggerListener
{
    public static List<Intersection> list_AllIntersections = [];

    private readonly CarsInTrigger inside = new();

    public IntersectionType currentIntersectionType;

    /// <summary>Cars inside, in order of entry.</summary>
    public List<CarEngine> list_CarsOnIntersection = [];
    public List<WayPath> list_IgnoreWay = [];
    public List<IntersectionRule> list_Rules = [];

    public enum IntersectionType
    {
        /// <summary>The first car inside drives on, later arrivals wait.</summary>
        standard = 0,

        /// <summary>A car on a rule's main route yields to cars of its other routes.</summary>
        onlyRules = 1,
    }

    public sealed class IntersectionRule
    {
        public WayPath? mainWay;
        public List<WayPath> list_OtherWays = [];
    }

    /// <summary>Releases every waiting car and empties every intersection.</summary>
    public static void ResetAllIntersecrions()
    {
        foreach (var intersection in list_AllIntersections)
        {
            foreach (var car in intersection.list_CarsOnIntersection)
                car.isBraking = false;
        }
        foreach (var intersection in list_AllIntersections)
            intersection.list_CarsOnIntersection.Clear();
    }

    /// <summary>The car drives on a rule's main route while a car of the rule's other routes is inside.</summary>
    public bool IsUnderRule(CarEngine car)
    {
        if (car.currentWayPath is not { } way)
            return false;
        foreach (var rule in list_Rules)
        {
            if (rule.mainWay == way && AnyCarInsideOn(rule.list_OtherWays))
                return true;
        }
        return false;
    }

    /// <summary>The standard intersection that lets the car through while it holds the other, if any.</summary>
    public static Intersection? LettingThrough(CarEngine car, CarEngine held)
    {
        foreach (var intersection in list_AllIntersections)
        {
            var cars = intersection.list_CarsOnIntersection;
            if (
                intersection.currentIntersectionType == IntersectionType.standard
                && cars.Count > 1
                && cars[0] == car
                && cars.IndexOf(held) > 0
            )
                return intersection;
        }
        return null;
    }

    /// <summary>
    /// Lets a held car through before the one that had the turn, as when it stopped in that one's way: waiting for
    /// each other, neither would ever move.
    /// </summary>
    public void HandTurnTo(CarEngine held)
    {
        if (list_CarsOnIntersection.IndexOf(held) <= 0)
            return;
        list_CarsOnIntersection[0].isBraking = true;
        list_CarsOnIntersection.Remove(held);
        list_CarsOnIntersection.Insert(0, held);
        held.isBraking = false;
    }

    public void OnEntered(Collider other)
    {
        if (inside.Enter(other) is not { } car)
            return;
        car.isCarOnIntersection = true;
        bool isIgnored = car.currentWayPath is { } way && list_IgnoreWay.Contains(way);
        if (currentIntersectionType == IntersectionType.standard)
        {
            if (isIgnored)
                return;
            if (list_CarsOnIntersection.Count > 0)
            {
                car.isBraking = true;
                list_CarsOnIntersection[0].isBraking = false;
            }
        }
        else if (!isIgnored && IsUnderRule(car))
            car.isBraking = true;
        list_CarsOnIntersection.Add(car);
    }

    /// <summary>Also when a car inside is put back in the pool, which deactivates it: it must not hold the others.</summary>
    public void OnLeft(Collider other)
    {
        if (inside.Leave(other) is not { } car)
            return;
        list_CarsOnIntersection.Remove(car);
        // Only a standard intersection's exit clears the mark.
        if (currentIntersectionType == IntersectionType.standard)
            car.isCarOnIntersection = false;
        if (list_CarsOnIntersection.Count > 0)
            list_CarsOnIntersection[0].isBraking = false;
        if (currentIntersectionType == IntersectionType.onlyRules)
        {
            foreach (var waiting in list_CarsOnIntersection)
            {
                if (!IsUnderRule(waiting))
                    waiting.isBraking = false;
            }
        }
    }

    protected override void OnCreated() => list_AllIntersections.Add(this);

    /// <summary>The level's intersections go together, as its scene unloads.</summary>
    protected override void OnDisabled() => list_AllIntersections.Clear();

    private bool AnyCarInsideOn(List<WayPath> ways)
    {
        foreach (var car in list_CarsOnIntersection)
        {
            if (car.currentWayPath is { } way && ways.Contains(way))
                return true;
        }
        return false;
    }
}
