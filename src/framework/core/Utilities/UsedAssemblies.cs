/*
 * Loads an assembly by name and looks up its types by reflection. Both lookups hand a reader to
 * TryRead, which turns the listed load failures into null, so the caller gets an empty array or
 * null for an absent assembly.
 */
using System.Reflection;

namespace Tovra.Utility;

/// <summary>Reaches the types of assemblies that the framework does not reference, and that may be absent.</summary>
public static class UsedAssemblies
{
    public const string custom = "Ferrovane.Game";
    public const string video = "Tovra.VideoModule";
    public const string asset_bundles = "Tovra.AssetBundles";
    public const string custom_editor = "Ferrovane.Game.Authoring";
    public const string tovra_ads_editor = "Tovra.Ads.Authoring";
    public const string asset_bundles_editor = "Tovra.AssetBundles.Authoring";

    public static Type[] TryGetTypes(string assembly_name) =>
        TryRead(assembly_name, assembly => assembly.GetTypes()) ?? [];

    /// <summary>
    /// Null means that either the assembly or the type is missing; type_name must include the
    /// namespace.
    /// </summary>
    public static Type? TryGetType(string assembly_name, string type_name) =>
        TryRead(assembly_name, assembly => assembly.GetType(type_name));

    private static T? TryRead<T>(string assembly_name, Func<Assembly, T?> read)
        where T : class
    {
        try
        {
            return read(Assembly.Load(assembly_name));
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or ArgumentException
                        or BadImageFormatException
                        or ReflectionTypeLoadException
            )
        {
            // GetTypes also throws when only some of the types can be loaded, and the answer is
            // then none of them.
            return null;
        }
    }
}
