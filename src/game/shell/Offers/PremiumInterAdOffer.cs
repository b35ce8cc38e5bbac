using Tovra.ADS;

namespace Tovra.SceneManagement;

/// <summary>Lists no scene, so it is dropped as empty and never shows.</summary>
[InitializeSceneOffer]
public sealed class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    private readonly HashSet<string> showInterAfterScenes = [];

    public override IReadOnlyCollection<string> ScenesList => showInterAfterScenes;
}
