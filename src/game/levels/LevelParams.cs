using Ferrovane.Engine.Graphics;
using Tovra;

namespace Game.Scripts.LevelSettings;

/// <summary>A level with one of its parameter sets: the scene that plays it, its preview and its tuning.</summary>
public sealed class LevelParams
{
    private static LevelSettingsVo? _currentSelectedSettings;

    public Scenes scene;
    public Sprite? levelPreview;
    public string levelName = "";

    /// <summary>Shared by reference, never copied.</summary>
    public LevelSettingsVo levelSettings = new();

    public Scenes Scene => scene;
    public Sprite? LevelPreviewSprite => levelPreview;
    public string LevelName => levelName;
    public LevelSettingsVo LevelSettings => levelSettings;

    public static void SaveCurrentSettings(LevelSettingsVo settings) => _currentSelectedSettings = settings;

    /// <summary>A new default record when none was stored.</summary>
    public static LevelSettingsVo LoadCurrentSettings() => _currentSelectedSettings ?? new();

    public void SetSettings(LevelSettingsVo settings) => levelSettings = settings;
}
