/*
 * Checks that the first change of scene waits for an in-app update to download, and how that
 * download reports its progress. Start describes the simulated device in a YAML file, boots the
 * game on a blank scene and asks for the next one; the tests then run time and watch HasArrived.
 * The last test drives the loadable directly, without a game.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Tovra.SceneManagement;
using Tovra.Services;

namespace Ferrovane.Tests.Framework.Services;

public class UpdateTests : GameTest
{
    private void Start(string device)
    {
        // The device file has to exist before PrepareGame, or its update settings would come too
        // late for the start.
        File.WriteAllText(Path.Combine(TempFolder, "device.yaml"), device);
        PrepareGame();
        SceneCatalogue.Add("Blank", () => Screens.Create("Blank"));
        SceneCatalogue.Add("Next", () => Screens.Create("Next"));
        GameSetup.Start("Blank");
        SceneLoaderBase.SwitchToScene("Next");
    }

    /// <summary>
    /// Both parts are needed, as the new scene may be active while the loader is still finishing
    /// its transition.
    /// </summary>
    private static bool HasArrived => Stage.Active.Name == "Next" && !SceneLoaderBase.IsLoadingLevel();

    [FreshTheory]
    [InlineData("update: { size: 0 }", 2)]
    [InlineData("update: { installed: false }", 2)]
    [InlineData("update: { size: 8388608 }", 4)]
    [InlineData("update: { size: 8388608, download: fails }", 3)]
    public void TheFirstChangeOfSceneWaitsOnlyWhileAnUpdateDownloads(string device, float seconds)
    {
        Start(device);
        // 8388608 bytes is 8 MB, a real download, so after one second the change must still be
        // waiting. The sizeless and uninstalled cases skip this check.
        if (device.Contains("size: 8"))
        {
            RunSeconds(1);
            Assert.False(HasArrived);
        }
        RunUntil(() => HasArrived, seconds);
        ExpectWarning("The update could not be downloaded", device.Contains("fails") ? 1 : 0);
    }

    [FreshFact]
    public void AStalledDownloadHoldsTheChangeAndShowsItsProgress()
    {
        Start("update: { size: 8388608, download: stalls }");
        RunSeconds(5);
        Assert.False(HasArrived);
        var update = SceneLoaderBase.FindLoadable<InAppUpdateLoadable>()!;
        // With nothing received yet the text is a placeholder and not "0/8 Mb".
        Assert.Equal((0f, "..."), (update.progress, update.GetProgressBytesString()));
    }

    [FreshFact]
    public void ProgressIsTheShareDownloadedAndNothingOfNothing()
    {
        var update = new InAppUpdateLoadable(null);
        update.OnBeginLoadUpdate(0);
        // Ten bytes of a total of zero must give 0, not the infinity that a float division would
        // yield.
        update.OnLoadProgressChanged(10);
        Assert.Equal(0, update.progress);

        // Shifting by 20 turns megabytes into bytes: 1048576 of 4194304 is 0.25, shown as "1/4
        // Mb".
        update.OnBeginLoadUpdate(4 << 20);
        update.OnLoadProgressChanged(1 << 20);
        Assert.Equal((0.25f, "1/4 Mb"), (update.progress, update.GetProgressBytesString()));
        Assert.False(update.isDone);
    }
}
