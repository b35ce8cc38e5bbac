/// <summary>A trigger where routes cross, with a right-of-way rule.</summary>
public sealed class Intersection : Component
{
    public static List<Intersection> list_AllIntersections = [];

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
    public static void ResetAllIntersecrions() => throw new NotImplementedException();

    public bool IsUnderRule(CarEngine car) => throw new NotImplementedException();
}
