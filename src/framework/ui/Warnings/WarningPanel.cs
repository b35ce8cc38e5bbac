using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>
/// A dialogue over everything else, put together by chained setters. Every Show makes a new one; the latest is the
/// current panel. It sits on the root of its template, which is the dimmed background.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickListener
{
    public const string ResourcePath = "WarningPanel";

    /// <summary>Real seconds for the "Hide" animation.</summary>
    private const float ClosingTime = 0.5f;

    /// <summary>Gets the triggers "Show" and "Hide". It should run in real time.</summary>
    public Animator? animator;

    /// <summary>The card; a click within it is not a click on the background.</summary>
    public UiRect panel = null!;

    // Each setter activates the object of its widget, so the template leaves these inactive.
    public Label tigle_text = null!;
    public Label warning_text = null!;
    public Toggle toggle = null!;
    public Label toggle_text = null!;
    public Picture image = null!;
    public Picture? process_indicator;
    public Button accept_button = null!;
    public Button cancel_button = null!;

    private Action? click_on_fade;

    /// <summary>The template is missing, so there are no widgets.</summary>
    private bool isEmpty;
    private float? close_delay;
    private bool disposed;

    public static bool IsShown => agent is not null;

    /// <param name="layer_above_fade">Over the screen fade. Such a panel is never an ordered view.</param>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        agent = null;
        bool hasTemplate = CheckUIAgent(ResourcePath, putFirst: !layer_above_fade);
        CheckAgent();
        var shown = agent;
        shown.isEmpty = !hasTemplate;

        if (hasTemplate && isOrderedView && !layer_above_fade)
            OrderedViewsManager.AddView(shown);
        shown.animator?.Fire("Show");
        return shown;
    }

    public static WarningPanel Show(
        string message,
        bool layer_above_fade = false,
        bool isOrderedView = true
    ) => Show(layer_above_fade, isOrderedView).SetMessage(message);

    /// <summary>Closes the current panel, if there is one.</summary>
    public static void Hide() => agent?.HideMessage();

    public void HideMessage()
    {
        if (disposed)
            return;
        disposed = true;
        if (agent == this)
            agent = null;

        // An empty panel sits on the service container, which must stay.
        if (isEmpty)
        {
            Destroy(this);
            return;
        }
        animator?.Fire("Hide");
        DelayedCallHandler.DelayedCall(Remove, ClosingTime, undestroyable: true);
    }

    /// <summary>Closes it after that many real seconds.</summary>
    public WarningPanel HideMessage(float delay) => Configure(() => close_delay = delay);

    public void OnVisibilityChanged(bool visible)
    {
        if (visible && disposed)
            return;
        bool comesBack = visible && !Object.Active;
        Object.Active = visible;
        if (visible)
            agent = this;
        if (comesBack)
            animator?.Fire("Show");
    }

    void IClickListener.OnClicked(PointerEventData pointer)
    {
        if (!isEmpty && !panel.ScreenArea.Contains(pointer.Position))
            click_on_fade?.Invoke();
    }

    protected override void OnFrame()
    {
        if ((close_delay -= Clock.RealDelta) < 0)
            HideMessage();
    }

    private void Remove()
    {
        OrderedViewsManager.RemoveView(this);
        Destroy(Object);
    }
}
