using Tovra;
using Tovra.Audio;

/// <summary>The background music: a random loop for every scene, and its stinger when a level is won or lost.</summary>
public static class SoundMusicController
{
    /// <summary>What a loop's name ends in for the stinger after a won or a lost level.</summary>
    public const string WinStinger = "_Win";
    public const string LossStinger = "_Loose";

    private const float Volume = 0.35f;

    private static int _currMusic;

    public static IReadOnlyList<string> ListFontMusic { get; } =
    ["music_Ferrovane1Loop", "music_Ferrovane2Loop", "music_Ferrovane3Loop"];

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void Init()
    {
        AwakeStatic.Done(typeof(SoundMusicController));
        NextFrameCall.Add(() => Stage.ActiveSceneChanged += (_, _) => PlayNext());
    }

    /// <summary>The same loop may come again, and then plays on.</summary>
    public static void PlayNext()
    {
        _currMusic = Dice.Cosmetic.Between(0, ListFontMusic.Count);
        AudioControllerBase.PlayMusic(GetCurrentMusicName(), Volume, loop: true);
    }

    public static string GetCurrentMusicName() => ListFontMusic[_currMusic];

    public static void PlayWin() => PlayStinger(WinStinger);

    public static void PlayLoose() => PlayStinger(LossStinger);

    private static void PlayStinger(string suffix) =>
        AudioController.PlaySound(GetCurrentMusicName() + suffix, StreamGroup.MUSIC, Volume);
}
