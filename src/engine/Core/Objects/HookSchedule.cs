using System.Reflection;

namespace Ferrovane.Engine;

internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
}

/// <summary>
/// The running components that override each timed hook, in the order in which they were enabled. A component
/// without such a hook costs nothing per frame.
/// </summary>
internal static class HookSchedule
{
    public static readonly Roster FirstFrame = new(Hook.FirstFrame);
    public static readonly Roster PhysicsStep = new(Hook.PhysicsStep);
    public static readonly Roster Frame = new(Hook.Frame);
    public static readonly Roster LateFrame = new(Hook.LateFrame);

    private static readonly Dictionary<Type, Roster[]> RostersByType = [];

    public static void Enter(Component component)
    {
        var rosters = RostersOf(component.GetType());
        component.HadFirstFrame |= rosters is [] || rosters[0] != FirstFrame;
        foreach (var roster in rosters)
        {
            if (roster != FirstFrame || !component.HadFirstFrame)
                roster.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var roster in RostersOf(component.GetType()))
            roster.Remove(component);
    }

    private static Roster[] RostersOf(Type type)
    {
        if (!RostersByType.TryGetValue(type, out var rosters))
            RostersByType[type] = rosters = Array.FindAll(
                [FirstFrame, PhysicsStep, Frame, LateFrame],
                roster => roster.Concerns(type)
            );
        return rosters;
    }

    internal sealed class Roster(Hook hook)
    {
        // Leaving blanks a slot, so hooks may enable and disable components while the roster is walked.
        private readonly List<Component?> members = [];

        public bool Concerns(Type type) =>
            type.GetMethod(
                $"On{hook}",
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            )!.DeclaringType != typeof(Component);

        public void Add(Component component) => members.Add(component);

        public void Remove(Component component)
        {
            int index = members.IndexOf(component);
            if (index >= 0)
                members[index] = null;
        }

        /// <summary>Calls the members; those that join meanwhile wait for the next time.</summary>
        public void CallEach()
        {
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { HadFirstFrame: true } component)
                    component.Call(hook);
            }
            members.RemoveAll(static member => member is null);
        }

        /// <summary>Calls every member once, also those that join meanwhile, and empties the roster.</summary>
        public void Drain()
        {
            for (int i = 0; i < members.Count; i++)
            {
                if (members[i] is not { } component)
                    continue;
                component.HadFirstFrame = true;
                component.Call(hook);
            }
            members.Clear();
        }
    }
}
