using System.Reflection;
using System.Runtime.Loader;

namespace Ferrovane.Tests.Support;

/// <summary>
/// Loads its own copy of the game and of the tests, so that every static field starts anew. Libraries are shared.
/// </summary>
/// <remarks>
/// Not collectible: the runtime loses static fields of collectible assemblies that several threads use at once
/// (a static reads as null, or a write lands in another object), which took the whole test host down now and then.
/// The copies stay loaded until the host ends, which costs the suite about a gigabyte at its peak.
/// </remarks>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
{
    public Type CopyOf(Type type) =>
        LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Ferrovane", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
