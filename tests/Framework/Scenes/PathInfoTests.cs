/*
 * Checks how PathInfo turns a prefix, a language and a suffix into a bundle or resource path, and
 * how it clears old versions of a cached bundle. The path depends on static state, so a test first
 * sets the storage settings or the phone's folders and only then asks for it. The cache test works
 * on real files under the temporary folder.
 */
using Tovra;
using static Languages.Language;

namespace Ferrovane.Tests.Framework.Scenes;

public class PathInfoTests : EngineTest
{
    private const string Site = "https://cdn.example.com/game/";

    [FreshFact]
    public void ALocationIsRemoteUnlessItHasNoRootOrItsLanguageIsStoredLocally()
    {
        TovraSettings.settings.global_bundle_storage_path = Site;
        TovraSettings.settings.custom_global_assets_version = 7;
        TovraSettings.settings.localized_local_storage = [Russian];
        Phone.AssetsFolder = "shipped";
        var shared = new PathInfo("_voice", unique: false);

        // Russian is listed in localized_local_storage, so it stays in the shipped folder without
        // a version; English goes to the remote root with version 7 in its path.
        Assert.Equal(Site + "AndroidBundles/7/english_voice", shared.Path(English));
        Assert.Equal("shipped/AndroidBundles/russian_voice", shared.Path(Russian));
        Assert.Equal("shipped/AndroidBundles/_voice", new PathInfo("_voice", unique: true).Path(None));
        Assert.Equal(Site + "_voice", shared.ToString());
        Assert.True(shared.IsHttps(English) && shared.IsLocal(Russian) && shared.IsHttps(Russian, false));
        Assert.True(shared == new PathInfo("main", "_voice"));
    }

    [FreshTheory]
    [InlineData(Site, false, Site + "english.json")]
    [InlineData(Site, true, "game/english.json")]
    [InlineData(Site + "Text", true, "game/Textenglish.json")]
    [InlineData("Text/", true, "Text/english.json")]
    [InlineData("", true, "english.json")]
    public void ALocalResourceKeepsTheLastFolderOfItsRoot(string prefix, bool local, string expected) =>
        Assert.Equal(expected, new PathInfo(prefix, ".json").PathResource(English, force_local: local));

    [FreshFact]
    public void ClearingOtherVersionsTouchesNothingButThatBundle()
    {
        Phone.DataFolder = TempFolder;
        string[] files = ["../table", "loose", "music/1", "voice/1", "voice/2"];
        foreach (string file in files.Select(InCache))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
        }

        // Only the first name leads to a cached bundle: its last segment is the folder "voice",
        // and since version 2 is kept, "voice/1" alone goes. The last three names are refused with
        // a warning each.
        foreach (string bundle in new[] { Site + "voice", "unknown", "music/..", ".", "music/" })
            PathInfo.ClearOtherCachedVersions(bundle, 2);

        ExpectWarning("not the name of a bundle", times: 3);
        Assert.Equal(["voice/1"], files.Where(file => !File.Exists(InCache(file))));

        static string InCache(string file) => Path.GetFullPath(file, BundleCache.Folder);
    }
}
