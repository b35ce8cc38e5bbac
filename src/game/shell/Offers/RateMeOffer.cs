using Tovra;
using Tovra.SceneManagement;

namespace RateMePlugin;

/// <summary>Asks for a rating when the player leaves level 2 or level 4, at most every half minute.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    private const float IntervalSeconds = 30;

    private readonly HashSet<string> rate_me_after_end = [];

    public RateMeOffer()
    {
        rate_me_after_end.Add(Scenes.Level_2_EMHI);
        rate_me_after_end.Add(Scenes.Level_4_EMHI);
    }

    public override IReadOnlyCollection<string> ScenesList => rate_me_after_end;

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override float Interval(string? current_scene) => IntervalSeconds;
}
