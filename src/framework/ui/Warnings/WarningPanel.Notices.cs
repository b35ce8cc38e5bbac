/*
 * Puts together ready panels by calling Show and chaining setters on the panel it returns. Show
 * does not close the panel before it: that one stays until something hides it, and an ordered one
 * is switched off under an ordered newcomer. ShowWarningTryLater opens a panel only when none is
 * current.
 */
using Ferrovane.Engine.Graphics;
using static Languages;

namespace Tovra;

// The ready-made panels carry their own texts: they must show even when no text table could be loaded.
public partial class WarningPanel
{
    public const string NoConnectionSprite = "Nointernet";

    private static string PleaseWaitText =>
        GetLanguage() switch
        {
            Language.Arabic => "ارجوك انتظر",
            Language.Chinese => "请耐心等待",
            Language.French => "S'il vous plaît, attendez",
            Language.German => "Warten Sie mal",
            Language.Italian => "Attendere prego",
            Language.Polish => "Proszę czekać",
            Language.Portuguese => "Por favor aguarde",
            Language.Russian => "Пожалуйста, подождите",
            Language.Spanish => "Por favor espera",
            _ => "Please wait",
        };

    private static bool IsRussian => GetLanguage() == Language.Russian;

    /// <summary>
    /// No button or background action is set here, so the panel stays until code hides it.
    /// </summary>
    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView)
            .SetImage(Resources.Find<Sprite>(NoConnectionSprite), isBlinking: true);

    /// <summary>
    /// The null action still lets a background click close the panel, as close_on_click is true by
    /// default.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(PleaseWaitText, layer_above_fade, isOrderedView).SetEndlessProgress().OnFadeClick(null);

    /// <summary>While a panel is current, that one is returned as it is.</summary>
    public static WarningPanel ShowWarningTryLater(
        bool layer_above_fade = false,
        bool isOrderedView = true
    ) =>
        agent
        ?? Show(
            IsRussian
                ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
                : "Oh, something broken. Please try again later.",
            layer_above_fade,
            isOrderedView
        );

    public static WarningPanel ShowUpdateApplication()
    {
        // Being above the fade keeps it out of OrderedViewsManager, so an ad or a later overlay
        // does not switch it off. The variable is needed because the accept handler belongs to
        // this same panel.
        var shown = Show(layer_above_fade: true);
        return shown
            .SetMessage(IsRussian ? "Пожалуйста, обновите игру!" : "Please update!")
            .SetTitle(IsRussian ? "Вышло важное обновление!" : "Update is available!")
            .OnAccept(shown.OnAcceptUpdate, close_on_accept: false);
    }

    private void OnAcceptUpdate()
    {
        // Accept does not close the panel by itself: on Android it stays up after the link opens,
        // elsewhere it is closed here.
        if (App.Platform == Platform.Android)
            Phone.OpenLink(ConstSettings.GetApplicationMarketURL());
        else
            HideMessage();
    }
}
