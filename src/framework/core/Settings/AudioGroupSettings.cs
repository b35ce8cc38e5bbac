namespace Tovra.Audio;

/// <param name="isMusicLike">Keeps playing through scene changes.</param>
/// <param name="isSoloGroup">A new sound ends the others of its group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) =>
        index switch
        {
            FX => nameof(FX),
            VOICE => nameof(VOICE),
            MUSIC => nameof(MUSIC),
            _ => $"Id {index}",
        };
}
