/*
 * Passes vibration calls to a plug-in and keeps one state that decides whether they go out.
 * Vibrate, VibratePattern and Cancel run through CallNative, which checks the platform and
 * IsEnabled first. The state starts unknown, is filled from the saved setting or by SetEnabled,
 * and turns invalid when the plug-in is missing or throws.
 */
namespace Tovra;

/// <summary>Vibration, with a saved switch. A plug-in that is missing or fails turns it off for the rest of the run.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.rirazavirazo.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    private const int code_invalid = -5;
    private const int code_unknown = -1;
    private const int code_disabled = 0;
    private const int code_enabled = 1;

    private static IVibrationPlugin? native_android_class;
    private static int valid_state = code_unknown;

    public static event Action<bool>? OnVibroEnabled;

    public static void Vibrate(long milliseconds) => CallNative(plugin => plugin.Vibrate(milliseconds));

    public static void VibratePattern(long[] pattern) => CallNative(plugin => plugin.VibratePattern(pattern));

    public static void Cancel() => CallNative(plugin => plugin.Stop());

    public static bool IsAllowPlatform(Platform platform) => platform == Platform.Android;

    public static bool IsEnabled()
    {
        // Read once, and on when nothing was saved. If SetEnabled ran earlier, the state is no
        // longer unknown and the saved value is not read.
        if (valid_state == code_unknown)
            valid_state = Preferences.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        int state = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            Preferences.SetInt(settings_enabled, state);
            NextFrameCall.SavePrefs();
        }
        // Invalid is final: a later switch-on is still saved and announced, but IsEnabled goes on
        // returning false.
        if (valid_state != code_invalid)
            valid_state = state;
        Utils.Try(() => OnVibroEnabled?.Invoke(enabled), nameof(Vibration));
    }

    private static void CallNative(Action<IVibrationPlugin> call)
    {
        if (!IsAllowPlatform(App.Platform) || !IsEnabled())
            return;
        try
        {
            // Looked up on the first call let through, then kept. The try spans the call too, so
            // an exception from the plug-in itself also ends vibration.
            native_android_class ??= Plugins.Find<IVibrationPlugin>();
            if (native_android_class is null)
                valid_state = code_invalid;
            else
                call(native_android_class);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
