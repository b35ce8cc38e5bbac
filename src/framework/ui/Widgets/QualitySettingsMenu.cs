using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Steps through the graphics quality levels. The choice is saved at once and applied when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public Label levelName = null!;

    /// <summary>A bar whose right anchor shows the level.</summary>
    public UiRect fillProgress = null!;
    public PointerClickHandler increaseLevel = null!;
    public PointerClickHandler decreaseLevel = null!;

    private int targetLevel;

    /// <summary>The level chosen, which holds once the menu closes.</summary>
    protected int TargetLevel => targetLevel;

    /// <summary>The steps from the lowest level to the highest.</summary>
    private static int levelCount => Quality.Levels.Count - 1;

    public void SetLevel(int level)
    {
        targetLevel = Math.Clamp(level, 0, levelCount);
        fillProgress.AnchorMax = new((float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        Preferences.SetInt(settingLevelPref, targetLevel);
        NextFrameCall.SavePrefs();
    }

    protected virtual string GetLevelName(int level) => Quality.Levels[level].Name;

    protected override void OnCreated()
    {
        Quality.Level = Preferences.GetInt(settingLevelPref, Quality.Level);
        increaseLevel.click += _ => SetLevel(targetLevel + 1);
        decreaseLevel.click += _ => SetLevel(targetLevel - 1);
    }

    protected override void OnEnabled() => SetLevel(Quality.Level);

    protected override void OnDisabled() => Quality.Level = targetLevel;
}
