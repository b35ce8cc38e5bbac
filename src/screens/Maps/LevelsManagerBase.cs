using Game.Scripts.LevelSettings;
using Game.Scripts.Map;
using Tovra;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Game.UI.LinearMap;

/// <summary>What both level maps share: starting a tapped level, the suggested level, scrolling to an item.</summary>
public abstract class LevelsManagerBase : Component
{
    /// <summary>The shared record that the level scene reads its set from.</summary>
    public LevelParams currentLevel = null!;
    public LevelMapTweaker? levelMapTweaker;
    public AutoStartLevel autoStartLevel;
    public string BackgroundMusic = "";

    /// <summary>
    /// Saves the level as the one being played, hands its set to the shared record and goes to its scene. Once the
    /// fade has begun a further tap changes nothing: it would hand another level's set to the scene on its way.
    /// </summary>
    public void PlayLevel(LevelParams value, int number) => StartLevel(currentLevel, value, number);

    /// <summary>What every way into a level does, the older level browsers' included.</summary>
    public static void StartLevel(LevelParams currentLevel, LevelParams value, int number)
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        LevelsBuffer.SavePlayLevelName(number);
        currentLevel.SetSettings(value.levelSettings);
        SceneLoader.SwitchToScene(value.scene, fade_duration: -1);
    }

    /// <summary>Nothing on a map without levels, which suggests none.</summary>
    public void AutoPlayLevel()
    {
        if (autoStartLevel.LevelParams is { } level)
            PlayLevel(level, autoStartLevel.LevelNumber);
    }

    public abstract void InitAutoStartLevel();

    public virtual void TweakMapToItem(LevelItem item) =>
        levelMapTweaker?.TransformToTargetLevelItem(item.Transform);

    protected override void OnEnabled() { }

    protected override void OnDisabled() => AudioControllerBase.StopSound("music_Ferrovane2Loop");
}
