/*
 * Answers two questions for each scene, whether the small banner shows and where it sits, by
 * looking the scene's name up in collections filled at construction. At startup one instance is
 * handed to ServiceFade, and the overrides below serve the base class from it.
 */
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;

namespace Tovra.ADS;

/// <summary>The game's banner: none in the rate-me scene and the tutorial, at the top of the menu and the shop.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    private readonly HashSet<string> not_allowed_scenes = [];
    private readonly Dictionary<string, BannerPosition> position_override_scenes = new()
    {
        [nameof(Scenes.ShopTrains)] = BannerPosition.TopCenter,
        [nameof(Scenes.MainMenu)] = BannerPosition.TopCenter,
    };

    private SmallBannerLifecycle()
    {
        not_allowed_scenes.Add(Scenes.RateMeScene);
        not_allowed_scenes.Add(Scenes.Study_Level);
    }

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        ServiceFade.AddReceiver(new SmallBannerLifecycle());
    }

    protected override bool IsVisibleOnScene(string scene) => !not_allowed_scenes.Contains(scene);

    /// <summary>
    /// A scene without an entry falls back to the bottom: MainMenu gives TopCenter, Level_1_EMHI
    /// gives BottomCenter.
    /// </summary>
    protected override BannerPosition GetPositionOnScene(string scene) =>
        position_override_scenes.GetValueOrDefault(scene, BannerPosition.BottomCenter);
}
