using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>The toast: one line of text over everything else. It sits on the root of its template.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string ResourcePath = "ServiceMessage";

    /// <summary>Null when the template is missing; nothing is ever shown then.</summary>
    public Label? message;

    /// <summary>An empty agent sits on the service container, which it must leave alone.</summary>
    private SceneObject? Toast => message is null ? null : Object;

    /// <param name="duration">Game seconds; with 0 it stays until it is hidden.</param>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        if (!CheckUIAgent(ResourcePath, putFirst: false))
            CheckAgent();
        var shown = agent!;
        shown.Toast?.Active = true;
        shown.CancelCalls();
        if (duration > 0)
            Hide(duration);
        return shown.SetMessage(message);
    }

    /// <param name="delay">Game seconds.</param>
    public static void Hide(float delay = 0)
    {
        if (delay > 0)
            agent?.CallAfter(delay, agent.HideMessage);
        else
            agent?.HideMessage();
    }

    public ServiceMessage SetPosition(Anchor anchor)
    {
        if (Toast?.Get<UiRect>() is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.Fraction();
        return this;
    }

    public ServiceMessage SetAlligment(Anchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string message)
    {
        this.message?.Text = message;
        return this;
    }

    public void HideMessage() => Toast?.Active = false;
}
