/*
 * Names the group indices, with values taken from AudioGroupSettings so casts to int match.
 */
using Tovra.Audio;

namespace Tovra;

public enum StreamGroup
{
    FX = AudioGroupSettings.FX,
    VOICE = AudioGroupSettings.VOICE,
    MUSIC = AudioGroupSettings.MUSIC,
}
