/*
 * An ISceneOffer whose answers a test sets in advance; Valid, Showable and Scene are run anew at
 * each query, so their answers may change during a transition.
 */
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

internal sealed class ScriptedOffer(int priority, Action onAsked) : ISceneOffer
{
    public int priority { get; } = priority;
    public bool type { get; init; }
    public IReadOnlyCollection<string>? ScenesList => null;
    public OfferReply Reply { get; init; }
    public Func<bool> Valid { get; init; } = () => true;
    public Func<bool> Showable { get; init; } = () => true;
    public Func<string?> Scene { get; init; } = () => null;

    public bool IsEmpty() => false;

    public bool IsValid() => Valid();

    public bool CanBeShown(string current_scene, string? target_scene) => Showable();

    public string? OfferScene() => Scene();

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // Runs before the reply is given, so an action that throws makes TryShow fail.
        onAsked();
        return Reply;
    }
}
