using Ferrovane.Engine.Sound;

namespace Tovra.Localization;

public static class LanguageAudio
{
    /// <param name="multilanguage">Makes no difference: both stores are searched.</param>
    public static SoundClip? GetSoundByName(string name, bool multilanguage = true) =>
        LocalizationManager.GetSound(name);
}
