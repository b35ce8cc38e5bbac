using Ferrovane.Engine.Sound;
using Tovra;
using Tovra.Audio;
using Tovra.Localization;

namespace Ferrovane.Tests.Audio;

/// <summary>A run with silent clips: "a", "b" and "c" of half a second, and "long" of ten seconds.</summary>
public abstract class AudioTest : EngineTest
{
    protected AudioTest()
    {
        LocalizationManager.Initialize(new LocalizationResources());
        foreach (string name in new[] { "a", "b", "c" })
            AddClip(name, 0.5f);
        AddClip("long", 10);
    }

    protected static AudioStreamContainer Effects => StreamGroup.FX.Container();
    protected static AudioStreamContainer Music => StreamGroup.MUSIC.Container();

    /// <summary>The names of the clips that are sounding, on whatever source.</summary>
    protected static string Sounding =>
        string.Join(
            ' ',
            Stage.All<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)
        );

    protected List<string> Events { get; } = [];

    protected static void AddClip(string name, float seconds) =>
        LocalizationManager.AddSound(new(name, new float[(int)(seconds * 1000)], 1000), multilanguage: false);

    protected static SoundSource SourceOf(PlayingSound sound)
    {
        Assert.True(sound.TryGetSource(out var source));
        return source;
    }

    /// <summary>What sounds in the middle of each of that many half seconds, with "." for silence.</summary>
    protected static string Listen(int halfSeconds)
    {
        List<string> heard = [];
        for (int i = 0; i < halfSeconds; i++)
        {
            RunSeconds(i == 0 ? 0.3f : 0.5f);
            heard.Add(Sounding is "" ? "." : Sounding);
        }
        return string.Join(' ', heard);
    }

    protected Action Note(string text) => () => Events.Add(text);
}
