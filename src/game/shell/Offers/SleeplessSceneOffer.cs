namespace Tovra.SceneManagement;

/// <summary>The screen never sleeps: that is settled when the offers are first collected, and the offer is dropped.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes = [];

    public SleeplessSceneOffer()
    {
        slepless_scenes.Add(Scenes.MainMenu);
        slepless_scenes.Add(Scenes.LinearLevelsMap);
        slepless_scenes.Add(Scenes.ShopTrains);
        slepless_scenes.Add(Scenes.RateMeScene);
        for (int level = 1; level <= CrossingLevelScenes.Count; level++)
            slepless_scenes.Add(CrossingLevelScenes.Of(level));
    }

    public override IReadOnlyCollection<string> ScenesList => slepless_scenes;

    public override bool IsNeverSleepScreen() => true;
}
