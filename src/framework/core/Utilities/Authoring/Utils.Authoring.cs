using Tovra.Utility;

namespace Tovra;

public static partial class Utils
{
    public static bool isEditor => EditorBridge.isEditor;

    public static Platform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(Platform platform) =>
        EditorBridge.GetApplicationBundle(platform);

    /// <summary>The resource at that path, or else a new object with its class defaults.</summary>
    public static T CreateScriptableAsset<T>(string path)
        where T : class, new() => CreateScriptableAssetWithType<T>(path, typeof(T));

    /// <summary>The resource at that path, or else a new object of a type derived from <typeparamref name="T"/>.</summary>
    public static T CreateScriptableAssetWithType<T>(string path, Type type)
        where T : class => Resources.Find<T>(path) ?? (T)Activator.CreateInstance(type)!;
}
