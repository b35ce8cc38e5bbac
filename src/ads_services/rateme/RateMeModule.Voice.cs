/*
 * Finds the dialogue's text and voice in the player's language, and plays the voice. Each comes
 * from the game's localisation if that is loaded, else from the module's own resources, where
 * English is the fallback. PanelScript starts the voice when enabled and stops it when disabled,
 * and SetDialogueState stops it on hiding; activeSound keeps the current voice between those
 * calls.
 */
using Ferrovane.Engine.Sound;
using Tovra;
using Tovra.Audio;
using static Languages;

namespace RateMePlugin;

public static partial class RateMeModule
{
    private const string TextResource = resourcesFolderName + "RateMeText";

    /// <summary>
    /// Empty rather than null when nothing plays, so PlaySound can call Stop without a check.
    /// </summary>
    private static PlayingSound activeSound = PlayingSound.Empty;

    /// <summary>From the loaded text table, else from the module's own table of one line per language.</summary>
    public static string GetLocalisedText(string? key)
    {
        // A null or empty key skips the loaded table. Otherwise that table's answer is final, even
        // if null.
        if (!string.IsNullOrEmpty(key) && LocalizationManager.localization_text is { } table)
            return table[key, null];
        if (Resources.Find<TextFile>(TextResource) is not { } file)
        {
            Log.Error("RateMeText not found in Resources/RateMeModuleRes/ directory.");
            return "";
        }
        var language = GetLanguage();
        if (LineFor(file.Text, language) is { } text)
            return text;
        // English is not searched twice. As language is reassigned, the error below names English,
        // the last one tried.
        if (language != Language.English)
        {
            language = Language.English;
            if (LineFor(file.Text, language) is { } english)
                return english;
        }
        Log.Error($"RateMeText have no text for {language} language.");
        return "";
    }

    public static SoundClip? GetLocalisedAudio()
    {
        if (LocalizationManager.storage is { } storage)
        {
            // The clip for the language is preferred to the one shared by all languages. If
            // storage has neither, the result is null and the module's own clips are not tried.
            return
                storage.TryGetSoundLang(audioFileTovraName, out var clip)
                || storage.TryGetSoundNonLang(audioFileTovraName, out clip)
                ? clip
                : null;
        }
        string name = GetLanguageName();
        if (Resources.Find<SoundClip>($"{resourcesFolderName}rateme_{name}") is { } own)
            return own;
        Log.Error($"Sound rateme_{name} not found in Resources/RateMeModuleRes/ directory.");
        // Looks for RateMeModuleRes/rateme_English; if that is missing too, the result is null and
        // PlaySound stays silent.
        return Resources.Find<SoundClip>($"{resourcesFolderName}rateme_{Language.English}");
    }

    public static void PlaySound(bool play)
    {
        // Stopping first keeps two voices from overlapping when the dialogue is shown again, and
        // makes a repeated call with false harmless.
        activeSound.Stop();
        activeSound = PlayingSound.Empty;
        if (play && GetLocalisedAudio() is { } clip)
            activeSound = AudioControllerBase.Play(clip).Group(AudioGroupSettings.VOICE).Start();
    }

    /// <summary>The text after the language's name and one separator; a carriage return stays part of it.</summary>
    private static string? LineFor(string table, Language language)
    {
        string name = language.ToString();
        foreach (string line in table.Split('\n'))
        {
            // For "English=Rate us" the name has 7 characters, so the text starts at index 8:
            // "Rate us". A line with the name alone is passed over, which keeps the slice in
            // range; "English=" gives an empty text, which counts as found.
            if (line.StartsWith(name, StringComparison.Ordinal) && line.Length > name.Length)
                return line[(name.Length + 1)..];
        }
        return null;
    }
}
