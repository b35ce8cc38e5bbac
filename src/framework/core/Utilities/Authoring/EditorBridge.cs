using System.Collections;

namespace Tovra.Utility;

/// <summary>What a running game answers where an authoring tool would defer work, ask, or touch the assets.</summary>
public static class EditorBridge
{
    public static bool isEditor => App.IsAuthoring;
    public static bool isPlaying => true;

    public static Platform GetTargetPlatform() => App.Platform;

    /// <summary>The identifier is the same on every platform.</summary>
    public static string GetApplicationBundle(Platform platform) => App.Identifier;

    public static bool GetBoolEditorPrefs(string key, bool defValue = false) => defValue;

    /// <summary>False: nothing was deferred, so the caller does the work itself.</summary>
    public static bool DelayCallIfNotPlaying(Action action) => false;

    /// <inheritdoc cref="DelayCallIfNotPlaying"/>
    public static bool StartCoroutineIfNotPlaying(IEnumerator routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel = "") => false;

    public static void SaveAsset(object asset, string path) { }

    public static T? LoadAssetAtPathOrFindType<T>(string path)
        where T : class => null;

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo)
        where T : class => null;
}
