using static Languages;

namespace Tovra;

/// <summary>Where a resource lies: a prefix and a postfix, expanded per language, platform and version.</summary>
public sealed record PathInfo
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";

    /// <summary>As a prefix, it stands for the settings' global bundle storage.</summary>
    public const string main_project_folder = "main";
    public const uint without_version_folder = uint.MaxValue;

    public string prefix;
    public string postfix;

    public PathInfo(string prefix, string postfix) => (this.prefix, this.postfix) = (prefix, postfix);

    public PathInfo(string postfix, bool unique)
        : this("", postfix) => SetUnique(unique);

    /// <summary>For the settings file.</summary>
    public PathInfo()
        : this("", "") { }

    private string Base => IsUnique() ? prefix : TovraSettings.settings.global_bundle_storage_path;

    public static string GetPlatformFolderName() => GetPlatformFolderName(App.Platform);

    public static string GetPlatformFolderName(Platform platform) =>
        platform switch
        {
            Platform.Android => android_unified,
            Platform.IOS => ios_unified,
            _ when OperatingSystem.IsMacOS() => osx_standalone_unified,
            _ when OperatingSystem.IsWindows() => windows_standalone_unified,
            _ => platform.ToString(),
        } + postfix_bundles;

    /// <param name="bundle">Its path or address; only the file name counts.</param>
    public static void ClearOtherCachedVersions(string bundle, uint version) =>
        BundleCache.KeepOnly(System.IO.Path.GetFileName(bundle), version);

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that is stored locally, when that is allowed.</summary>
    public string? GetRoot(Language lang, bool allow_local_lang = true) =>
        IsStoredLocally(lang, allow_local_lang) ? null : Base;

    public bool IsHttps(Language lang, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang, bool allow_local_lang = true) => !IsHttps(lang, allow_local_lang);

    public string Path(Language lang) =>
        Path(lang, GetPlatformFolderName(), TovraSettings.settings.global_assets_version_folder, true);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect) =>
        Path(lang, Phone.AssetsFolder, platform, version, allow_editor_redirect, true);

    /// <summary>Under its root by platform and version; without a root, under the local one by platform alone.</summary>
    /// <param name="allow_editor_redirect">Has no effect: content is authored from the same folders.</param>
    public string Path(
        Language lang,
        string local_root,
        string platform,
        string version,
        bool allow_editor_redirect,
        bool allow_local_lang
    ) =>
        GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version) + FileName(lang)
            : Folder(local_root) + Folder(platform) + FileName(lang);

    public string PathResource(Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    /// <summary>A local resource keeps only the last folder of the root. Null for an empty prefix.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        if (prefix is "")
            return null;
        return force_local || IsStoredLocally(lang, allow_local_lang)
            ? string.Join(separator, Base.Split(separator).TakeLast(2))
            : Base;
    }

    public override string ToString() => Path(Language.None, "", "", "", false, true);

    private static bool IsStoredLocally(Language lang, bool allow_local_lang) =>
        allow_local_lang && IsLocalStorage(lang);

    private static string Folder(string name) => string.IsNullOrEmpty(name) ? "" : name + separator;

    private string FileName(Language lang) =>
        lang == Language.None ? postfix : lang.ToString().ToLowerInvariant() + postfix;
}
