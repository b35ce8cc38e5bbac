using System.Collections;
using static Languages;

namespace Tovra;

/// <summary>
/// A routine step that lasts while the network cannot be used, with a warning panel once the state has held for
/// a frame.
/// </summary>
public sealed class WaitAllowInternet(
    Func<bool>? IsStillWaitReachable = null,
    Func<bool>? isDisplayDialog = null
) : IEnumerator
{
    private const NetworkReachability NoneSeen = (NetworkReachability)255;

    public static bool isUseWiFiOnly { get; set; }

    public Func<bool>? IsStillWaitReachable { get; } = IsStillWaitReachable;
    public Func<bool>? isDisplayDialog { get; } = isDisplayDialog;
    public bool dialogVisible { get; private set; }

    private NetworkReachability currentReachability = NoneSeen;
    private WarningPanel? panel;

    public object? Current => null;

    private static bool IsRussian => GetLanguage() == Language.Russian;

    public static string LangTextWaitNetworcConnection() =>
        IsRussian ? "Ожидание сетевого подключения" : "Waiting for network connection";

    /// <summary>True while it must go on waiting.</summary>
    public bool MoveNext()
    {
        var reachability = Reachability.Current;
        if (
            reachability == NetworkReachability.ReachableViaLocalAreaNetwork
            || (reachability == NetworkReachability.ReachableViaCarrierDataNetwork && !isUseWiFiOnly)
            || IsStillWaitReachable?.Invoke() == false
        )
        {
            HidePanel();
            return false;
        }
        if (reachability != currentReachability)
        {
            currentReachability = reachability;
            HidePanel();
            return true;
        }
        if (isDisplayDialog?.Invoke() == false)
            HidePanel();
        else if (!dialogVisible)
            ShowPanel(reachability);
        return true;
    }

    public void Reset() => throw new NotSupportedException();

    private void ShowPanel(NetworkReachability reachability)
    {
        dialogVisible = true;
        if (reachability == NetworkReachability.ReachableViaCarrierDataNetwork)
        {
            var shown = WarningPanel.Show(
                IsRussian ? "Рекомендуется использовать только сеть WiFi" : "Recommended to use WiFi only",
                layer_above_fade: true
            );
            panel = shown
                .SetToggle(IsRussian ? "Использовать WiFi сеть" : "Using WiFi only", null, def_value: true)
                .OnAccept(() => isUseWiFiOnly = shown.TryGetToggleValue(out bool on) && on)
                .OnCancel(() => isUseWiFiOnly = false);
        }
        else
            panel = WarningPanel
                .Show(LangTextWaitNetworcConnection(), layer_above_fade: true)
                .SetEndlessProgress();
    }

    private void HidePanel()
    {
        if (panel.Exists())
            panel.HideMessage();
        panel = null;
        dialogVisible = false;
    }
}

/// <summary>The older way to wait for the network.</summary>
[Obsolete("Use WaitAllowInternet.")]
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static WaitAllowInternet WaitAllowLoading() => new();

    public static WaitAllowInternet WaitAllowLoading(
        Func<bool>? IsStillWaitReachable,
        Func<bool>? isDisplayDialog
    ) => new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();
}
