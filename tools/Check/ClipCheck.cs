using Tovra;
using Tovra.Localization;

namespace Ferrovane.Tools.Check;

/// <summary>
/// Finds the clips that the game names and some language lacks, without playing: a voice must be there in every
/// language, and any other clip among the effects.
/// </summary>
internal static class ClipCheck
{
    public static List<ClipUse> Uses(string sources) =>
        [.. ClipNameScan.InFolder(sources), .. NamedAtRunTime()];

    public static List<Finding> Run(IEnumerable<ClipUse> uses)
    {
        HashSet<string> clips = new(Resources.Paths, StringComparer.OrdinalIgnoreCase);
        var languages = Languages.available_languages;
        List<Finding> findings = [];
        foreach (var use in uses)
        {
            foreach (var language in languages)
            {
                if (!clips.Contains(VoicePath(language, use.Name)) && !clips.Contains(EffectPath(use.Name)))
                    findings.Add(new(use.Where, "missing clip", $"\"{use.Name}\" in {language}"));
            }
        }
        // A line spoken in one language and not in another is missing there, whether or not the code names it.
        foreach (var language in languages)
        {
            foreach (
                string path in clips.Where(path =>
                    path.StartsWith(
                        LocalizationResources.multilanguage_path,
                        StringComparison.OrdinalIgnoreCase
                    )
                )
            )
            {
                string name = Path.GetFileName(path);
                if (!clips.Contains(VoicePath(language, name)))
                    findings.Add(new("sounds", "missing clip", $"\"{name}\" in {language}"));
            }
        }
        return findings;
    }

    /// <summary>The names that the code puts together or reads from the settings as it runs.</summary>
    private static IEnumerable<ClipUse> NamedAtRunTime()
    {
        foreach (string loop in SoundMusicController.ListFontMusic)
        {
            foreach (
                string ending in new[]
                {
                    "",
                    SoundMusicController.WinStinger,
                    SoundMusicController.LossStinger,
                }
            )
                yield return new(loop + ending, nameof(SoundMusicController));
        }
        yield return new(TovraSettings.settings.click_btn_sound, "the project settings");
    }

    private static string VoicePath(Languages.Language language, string name) =>
        $"{LocalizationResources.multilanguage_path}{language}/{name}";

    private static string EffectPath(string name) => $"{LocalizationResources.nonlanguage_path}{name}";
}
