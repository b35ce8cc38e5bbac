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
        for (var level = Scenes.Level_1_EMHI; level <= Scenes.Level_19_EMHI; level++)
            slepless_scenes.Add(level);
    }

    public override IReadOnlyCollection<string> ScenesList => slepless_scenes;

    public override bool IsNeverSleepScreen() => true;
}
