/*
 * Once the first scene is in, gives LocalizationManager a storage over resources, unless the
 * settings allow asset bundles.
 */
namespace Tovra.Localization;

public static class InitLocalization
{
    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (!TovraSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationResources());
    }
}
