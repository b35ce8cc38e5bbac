/*
 * Checks the settings asset and what hangs on it: the static start-up switch, the log channels
 * with their defaults and overrides, and the assets version with its folder name. Settings come
 * either from a registered resource or from an object built in the test, and log output is read
 * from Logged.
 */
using Tovra;
using Tovra.Utility;

namespace Ferrovane.Tests.Framework.Core;

public class SettingsTests : EngineTest
{
    [FreshFact]
    public void TheStartUpSwitchTakesEffectOnceTheSettingsHaveBeenRead()
    {
        Resources.Add(TovraSettings.ResourcePath, () =>
            new TovraSettingsData { static_awake_initialization = false }
        );
        AwakeStatic.Done(GetType());

        // Reading the property loads the settings, and the switch takes effect only from then on;
        // the Done call above ran before that.
        _ = TovraSettings.settings;
        Guarded.Raise(() => AwakeStatic.Done(GetType()));
        Assert.Equal("", Logged[0].Trace);
        ExpectError("by Tovra Settings.");
    }

    /// <summary>
    /// In a development build ADS prints by default, while SceneLoader and Analytics stay silent.
    /// Authoring prints Analytics without a development build, and with colour markup.
    /// </summary>
    [FreshTheory]
    [InlineData(Platform.Android, false, TovraDebug.Game, null)]
    [InlineData(Platform.Android, true, TovraDebug.ADS, "Tovra ADS ► hello")]
    [InlineData(Platform.Android, true, TovraDebug.SceneLoader, null)]
    [InlineData(Platform.Android, true, TovraDebug.Analytics, null)]
    [InlineData(
        Platform.Authoring,
        false,
        TovraDebug.Analytics,
        "<color=#CF5304><b>Tovra Analytics ► </b></color>hello"
    )]
    public void PlainLinesFollowTheChannelsDefaultUntilItIsOverridden(
        Platform platform,
        bool development,
        TovraDebug channel,
        string? expected
    )
    {
        (App.Platform, App.IsDevelopment) = (platform, development);
        channel.Log("hello");
        // With nothing logged, SingleOrDefault gives an empty entry whose Message is null, which
        // matches the silent rows.
        Assert.Equal(expected, Logged.SingleOrDefault().Message);

        // The override is the opposite of the default: a silent channel now prints and a printing
        // one falls silent, so both end with one line in all.
        channel.SetEnabled(expected is null);
        channel.Log("again");
        Assert.Single(Logged);
    }

    /// <summary>
    /// Without a custom value the digits of "7.11.0" are joined to 7110, and a text without digits
    /// gives 1. A custom value wins, except that uint.MaxValue gives version 1 with an empty folder
    /// name.
    /// </summary>
    [FreshTheory]
    [InlineData("7.11.0", 0u, 7110u, "7110")]
    [InlineData("beta", 0u, 1u, "1")]
    [InlineData("7.11.0", 5u, 5u, "5")]
    [InlineData("7.11.0", uint.MaxValue, 1u, "")]
    public void TheAssetsVersionComesFromTheSettingOrTheApplication(
        string app,
        uint custom,
        uint version,
        string folder
    )
    {
        App.Version = app;
        var settings = new TovraSettingsData { custom_global_assets_version = custom };
        Assert.Equal(
            (version, folder),
            (settings.global_assets_version, settings.global_assets_version_folder)
        );
    }
}
