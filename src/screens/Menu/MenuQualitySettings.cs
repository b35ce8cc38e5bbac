using Ferrovane.Engine.Graphics;
using Tovra;

/// <summary>The graphics quality of the menu's settings, named in the player's language.</summary>
public sealed class MenuQualitySettings : QualitySettingsMenu
{
    public const string KeyPrefix = "menu_quality_";

    /// <summary>The saved level holds from the start, not only once the settings have been opened.</summary>
    [RunAtStartup(StartupPhase.BeforeFirstScene)]
    public static void ApplySavedLevel() =>
        Quality.Level = Preferences.GetInt(settingLevelPref, Quality.Level);

    protected override string GetLevelName(int level)
    {
        string name = Quality.Levels[level].Name;
        return LocalizationManager.GetString(KeyPrefix + name.ToLowerInvariant(), name);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LocalizationManager.OnLanguageLoaded += Rename;
    }

    protected override void OnDisabled()
    {
        LocalizationManager.OnLanguageLoaded -= Rename;
        base.OnDisabled();
    }

    private void Rename(Languages.Language language) => levelName.Text = GetLevelName(TargetLevel);
}
