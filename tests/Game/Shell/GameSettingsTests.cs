/*
 * Checks that music and sounds keep separate volumes while sharing a single mute switch.
 */
using Tovra;

namespace Ferrovane.Tests.Game.Shell;

public class GameSettingsTests : EngineTest
{
    [FreshFact]
    public void OneSwitchMutesEveryGroupButEachHasItsOwnVolume()
    {
        List<float> musicVolumes = [];
        GameSettings.OnMusicVolumeChanged += musicVolumes.Add;
        GameSettings.SetMusicVol(0.25f);
        GameSettings.SetSoundsVol(0.5f);
        Assert.Equal((0.25f, 0.5f), (GameSettings.GetMusicVol(), GameSettings.GetSoundsVol()));
        Assert.Single(musicVolumes);
        Assert.True(StaticParams.isSound);

        GameSettings.EnableMusic(false);
        // Despite its name, EnableMusic turns off more than music: isSound becomes false and each
        // stream group is muted.
        Assert.False(StaticParams.isSound);
        Assert.All(Enum.GetValues<StreamGroup>(), group => Assert.True(group.Container().IsMuted()));
    }
}
