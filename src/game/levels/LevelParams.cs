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

    /// <summary>
    /// Fills in what the author left out: an empty name from the asset's name, with blanks for underscores, then a
    /// level number of 0 from the first run of digits in the name. A name without digits keeps the number at 0.
    /// </summary>
    public void CompleteFromAssetName(string assetName)
    {
        if (levelName is "")
            levelName = assetName.Replace('_', ' ');
        if (levelSettings.levelNumber == 0 && FirstNumberIn(levelName) is { } number)
            levelSettings.levelNumber = number;
    }

    private static int? FirstNumberIn(string text)
    {
        int start = text.AsSpan().IndexOfAnyInRange('0', '9');
        if (start < 0)
            return null;
        int length = text.AsSpan(start).IndexOfAnyExceptInRange('0', '9');
        var digits = length < 0 ? text.AsSpan(start) : text.AsSpan(start, length);
        return int.TryParse(digits, out int number) ? number : null;
    }
}
