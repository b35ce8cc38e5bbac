/*
 * Fills in a panel through setters that return it, so that calls can be chained. Each setter
 * passes its change to Configure, which runs it at once if the template was found; Reveal then
 * activates the widget being set. Click actions add up over repeated calls, while the toggle keeps
 * just the latest handler.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Tovra;

public partial class WarningPanel
{
    public WarningPanel SetMessage(string message) => Configure(() => Reveal(warning_text).Text = message);

    public WarningPanel SetTitle(string message) => Configure(() => Reveal(tigle_text).Text = message);

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        Configure(() => Offer(accept_button, on_accept, close_on_accept));

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) =>
        Configure(() => Offer(cancel_button, on_cancel, cloase_on_cancel));

    /// <summary>What a click on the background does. The last call decides whether it closes the panel.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true) =>
        Configure(() =>
        {
            // OnFadeClick(a) followed by OnFadeClick(b, false) leaves a and b without HideMessage.
            click_on_fade -= HideMessage;
            click_on_fade += on_fade_click;
            if (close_on_click)
                click_on_fade += HideMessage;
        });

    /// <summary>An empty message hides the toggle. The handler does not hear of the default value.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value = false) =>
        Configure(() =>
        {
            toggle.Object.Active = !string.IsNullOrEmpty(toggle_message);
            if (!toggle.Object.Active)
                return;
            toggle_text.Text = toggle_message;
            // Clearing before IsOn is set keeps handlers of an earlier call from hearing the
            // change.
            toggle.ClearListeners();
            toggle.IsOn = def_value;
            toggle.Changed += on_toggle;
        });

    public bool TryGetToggleValue(out bool value)
    {
        // A hidden toggle still gives its value; the method returns false only for an empty panel,
        // which has no toggle to read.
        value = !isEmpty && toggle.IsOn;
        return !isEmpty;
    }

    /// <summary>A click on the image counts as one on the accept button.</summary>
    public WarningPanel SetImage(Sprite? sprite, bool isBlinking = false) =>
        Configure(() =>
        {
            Reveal(image).Sprite = sprite;
            var clicks = image.Object.GetOrAdd<PointerClickHandler>();
            // Removed first, so that a second SetImage does not make one click accept twice.
            clicks.click -= AcceptByImage;
            clicks.click += AcceptByImage;
            if (isBlinking)
                StartBlinking();
        });

    private static T Reveal<T>(T widget)
        where T : Component
    {
        widget.Object.Active = true;
        return widget;
    }

    private WarningPanel Configure(Action change)
    {
        // The widget fields of an empty panel are null, so the change is skipped and its handlers
        // are never attached, but the chain goes on.
        if (!isEmpty)
            change();
        return this;
    }

    private void Offer(Button button, Action? action, bool closes)
    {
        Reveal(button).Clicked += action;
        if (!closes)
            return;
        // Taken off and added again, HideMessage is there once and runs after this action. A call
        // with closes false leaves an earlier HideMessage in place.
        button.Clicked -= HideMessage;
        button.Clicked += HideMessage;
    }

    private void AcceptByImage(PointerEventData pointer) => accept_button.Click();
}
