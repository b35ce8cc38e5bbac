using System.Reflection;

namespace Ferrovane.Engine;

public enum StartupPhase
{
    BeforeFirstScene,

    /// <summary>After the first scene's created and enabled hooks, before its first frame.</summary>
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters as a start-up hook. One that throws is logged and the rest run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class RunAtStartupAttribute(StartupPhase phase) : Attribute
{
    private const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public StartupPhase Phase => phase;

    /// <summary>The hooks of each phase: assembly by assembly, and within one by the name of their class.</summary>
    internal static ILookup<StartupPhase, Action> FindHooks(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly =>
                assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
            )
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(RunAtStartupAttribute)))
            .ToLookup(
                method => method.GetCustomAttribute<RunAtStartupAttribute>()!.Phase,
                method => method.CreateDelegate<Action>()
            );
}
