using System.Reflection;
using System.Runtime.Loader;

namespace Ferrovane.Tests.Support;

/// <summary>
/// Loads its own copy of the game and of the tests, so that every static field starts anew. Libraries are shared.
/// </summary>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    public Type CopyOf(Type type) =>
        LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Ferrovane", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
