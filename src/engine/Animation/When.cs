namespace Ferrovane.Engine.Animation;

/// <summary>A condition for an <see cref="Animator"/> to go from one clip to another.</summary>
public sealed class When
{
    /// <summary>The clip has played through, at least once if it loops.</summary>
    public static readonly When Ended = new(null, 0);

    private When(string? parameter, int value, bool isTrigger = false) =>
        (Parameter, Value, IsTrigger) = (parameter, value, isTrigger);

    internal string? Parameter { get; }
    internal int Value { get; }
    internal bool IsTrigger { get; }

    public static When On(string flag) => new(flag, 1);

    public static When Off(string flag) => new(flag, 0);

    public static When Is(string number, int value) => new(number, value);

    /// <summary>The trigger has been fired; following the link uses it up.</summary>
    public static When Fired(string trigger) => new(trigger, 1, isTrigger: true);
}
