/*
 * Checks the icon cache on disk: storing and reading back, the removal of a damaged file, the
 * refusal of aliases that are not plain file names, and a folder that cannot be created. The data
 * folder is pointed at the test's temporary folder before each test, so the cache lives in its
 * TovraPromo subfolder.
 */
using Ferrovane.Engine.Graphics;
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class IconCacheTests : EngineTest
{
    public IconCacheTests() => Phone.DataFolder = TempFolder;

    private string IconFolder => Path.Combine(TempFolder, "TovraPromo");

    [FreshFact]
    public void AnIconComesBackUntilItsFileIsDamaged()
    {
        string file = Path.Combine(IconFolder, "pack.png");
        Assert.False(Texture2DUtils.TryLoadIconFor("pack", out _));
        // The alias "pack/icon" is stored as pack.png, which is why "pack" finds it.
        Texture2DUtils.CacheLikeIconFor("pack/icon", new Texture(3, 2));
        Assert.True(Texture2DUtils.TryLoadIconFor("pack", out var sprite));
        Assert.Equal(new(3, 2), sprite.Size);

        File.WriteAllText(file, "not a picture");
        Assert.False(Texture2DUtils.TryLoadIconFor("pack", out _));
        ExpectError($"Can't read content at {file}");
        // The unreadable file is deleted, so a later load finds no icon instead of failing on the
        // same content again.
        Assert.False(File.Exists(file));
    }

    [FreshTheory]
    [InlineData("../outside")]
    [InlineData(@"..\outside")]
    [InlineData("/outside")]
    [InlineData("C:outside")]
    [InlineData("nul\0byte")]
    public void AnAliasCannotLeadOutOfTheFolder(string alias)
    {
        Texture2DUtils.CacheLikeIconFor(alias, new Texture(1, 1));

        ExpectWarning("is not a plain file name");
        // The search starts one level above the icon folder, so a file written through
        // "../outside" would be found here.
        Assert.Empty(Directory.GetFiles(TempFolder, "*", SearchOption.AllDirectories));
    }

    [FreshFact]
    public void AFolderThatCannotBeMadeGivesNoPath()
    {
        // A file that already bears the folder's name makes creating the directory fail.
        File.WriteAllText(IconFolder, "in the way");

        Assert.Null(ConstSettings.GetStorageIconPath("pack"));
        ExpectError("Create storage icon");
    }
}
