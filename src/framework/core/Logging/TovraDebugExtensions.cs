/*
 * Turns a channel into tagged log lines. IsEnabled decides about plain lines, first by the
 * override stored for the channel and otherwise by the settings or by App's development and
 * authoring flags. Warnings, errors and exceptions skip that decision, but they carry the same tag
 * from GetTag. The overrides live in one static array, which SetEnabled changes for a single
 * channel and the hidden menu toggle for the whole set, so they last only for the run.
 */
using Ferrovane.Engine.UI;
using HostLog = Ferrovane.Engine.Log;

namespace Tovra.Utility;

/// <summary>Logging by channel. Plain lines need their channel enabled; warnings and errors are always written.</summary>
public static class TovraDebugExtensions
{
    /// <summary>
    /// Indexed by the channel's number, so 8 entries reach up to Localization = 7; a channel
    /// numbered 8 or higher needs a longer array.
    /// </summary>
    private static readonly Override[] debugMode = new Override[8];

    private enum Override : byte
    {
        /// <summary>
        /// Must stay the zero value: a new array is filled with it, which leaves the channels on
        /// their defaults.
        /// </summary>
        None,
        On,
        Off,
    }

    public static bool IsEnabled(this TovraDebug channel) =>
        debugMode[(int)channel] != Override.None
            ? debugMode[(int)channel] == Override.On
            : channel switch
            {
                TovraDebug.Audio => TovraSettings.settings.audio_controller_debug,
                TovraDebug.SceneLoader => TovraSettings.settings.scene_loader_debug,
                TovraDebug.Analytics => App.IsAuthoring,
                _ => App.IsDevelopment || App.IsAuthoring,
            };

    public static void SetEnabled(this TovraDebug channel, bool on) =>
        debugMode[(int)channel] = on ? Override.On : Override.Off;

    public static void Log(this TovraDebug channel, string message)
    {
        if (channel.IsEnabled())
            HostLog.Info(channel.GetTag() + message);
    }

    public static void Log(this TovraDebug channel, object target, string message) =>
        channel.Log(target.GetType().Name + message);

    public static void Warning(this TovraDebug channel, string message) =>
        HostLog.Warn(channel.GetTag() + message);

    public static void Error(this TovraDebug channel, string message) =>
        HostLog.Error(channel.GetTag() + message);

    public static void Exception(this TovraDebug channel, string message, Exception e) =>
        CatchedException.Log(channel.GetTag() + message, e);

    /// <summary>Runs the action, if there is one, and logs what it throws on this channel.</summary>
    public static void Try(this TovraDebug channel, Action? action, string message)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            // Exception does not ask IsEnabled, so the failure is reported even when the channel
            // is off.
            channel.Exception(message, failure);
        }
    }

    public static string GetTag(this TovraDebug channel)
    {
        if (!App.IsAuthoring)
            return $"Tovra {channel} ► ";
        // In authoring the Game channel carries the active scene's name; Audio, for example, gives
        // "Tovra Audio ► " in the colour 8604CC.
        string label = channel == TovraDebug.Game ? Stage.Active.Name : $"Tovra {channel}";
        return $"<color=#{ColourOf(channel)}><b>{label} ► </b></color>";
    }

    /// <summary>Off gives each channel its default again; it does not silence them.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    internal static void AddDebugToggleToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(
            parent,
            "Debug Tovra",
            debugMode[(int)TovraDebug.Game] == Override.On,
            (_, isOn) => Array.Fill(debugMode, isOn ? Override.On : Override.None)
        );

    private static string ColourOf(TovraDebug channel) =>
        channel switch
        {
            TovraDebug.ADS => "0CB307",
            TovraDebug.Audio => "8604CC",
            TovraDebug.Analytics => "CF5304",
            TovraDebug.AssetBundles => "BD026C",
            TovraDebug.SceneLoader => "00D1D0",
            TovraDebug.Localization => "D13B08",
            _ => "02BD8E",
        };
}
