/*
 * Gives the program its project settings, loaded through Init on first access and then kept in one
 * static field. Loading also sets the switch that AwakeStatic.Done checks. The progress unlock is
 * a separate flag in memory, worked by a toggle in the hidden menu.
 */
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra;

public static class TovraSettings
{
    public const string ResourcePath = "ProjectSettings";

    private static TovraSettingsData? container;

    /// <summary>Read on first use; the class defaults apply when the project has no settings.</summary>
    public static TovraSettingsData settings => container ??= Init();

    /// <summary>Set from the debug menu for this run only.</summary>
    public static bool isUnlockedProgress { get; set; }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(
            parent,
            "Unlock progress",
            isUnlockedProgress,
            ToggleUnlockProgressInHiddenMenu
        );

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool isOn) =>
        isUnlockedProgress = isOn;

    private static TovraSettingsData Init()
    {
        var loaded = Resources.Find<TovraSettingsData>(ResourcePath) ?? new();
        // A start-up hook that runs before this still finds the switch true and is not skipped.
        AwakeStatic.enabled = loaded.static_awake_initialization;
        return loaded;
    }
}
