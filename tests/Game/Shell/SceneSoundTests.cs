/*
 * Runs real scene changes between two empty scenes and checks what they do to sound: which sounds
 * survive, when new ones are refused and which music follows. The constructor starts the game in
 * "Here", so a test's first change goes to "There".
 */
using Ferrovane.Desktop;
using Tovra;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Game.Shell;

/// <summary>Sound across real scene changes, with the shipped music.</summary>
public class SceneSoundTests : GameTest
{
    public SceneSoundTests()
    {
        PrepareGame();
        SceneCatalogue.Add("Here", () => { });
        SceneCatalogue.Add("There", () => { });
        GameSetup.Start("Here");
        SceneLoaderBase.InitializeSceneOffers([]);
        RunFrames();
    }

    /// <summary>
    /// Looked up afresh at each read, and it fails unless exactly one sound plays in the group, so
    /// two overlapping loops would be noticed too.
    /// </summary>
    private static PlayingSound Music => Assert.Single(StreamGroup.MUSIC.Container().GetAllPlaying());

    [FreshFact]
    public void ACoveredScreenLeavesOnlyTheMusicAndRefusesNewSounds()
    {
        SoundMusicController.PlayNext();
        var effect = AudioController.PlaySound("car_crash1", loop: true);
        PlayingSound? refused = null;
        bool isCovered = false;
        // The request is made at the very moment the screen is covered. The flag lets the test
        // wait until the handler has run.
        SceneLoaderBase.OnScreenObscured += () =>
        {
            refused = AudioControllerBase.PlayMusic("car_crash1");
            isCovered = true;
        };

        SceneLoaderBase.SwitchToScene("There");
        RunUntil(() => isCovered);
        Assert.Same(PlayingSound.Empty, refused);
        Assert.Equal((false, true), (effect.IsPlaying, Music.IsPlaying));

        // Progress of 0.6 lets sounds in again, so the clip refused a moment ago is now accepted.
        SceneLoaderBase.ChangeLoadProgress(0.6f);
        Assert.True(AudioController.PlaySound("car_crash1").IsPlaying);
    }

    [FreshFact]
    public void ARefusedRequestStopsASecondLaterAndItsHandleWaitsForTheGate()
    {
        List<string> events = [];
        var request = AudioControllerBase.Play("car_crash1");
        SceneLoaderBase.SwitchToScene("There", fade_duration: 4);
        // Sounds are still refused at 0.5, unlike at the 0.6 of the test above.
        SceneLoaderBase.ChangeLoadProgress(0.5f);
        request.OnStop(() => events.Add("stop")).OnComplete(() => events.Add("complete"));
        CoroutineHandler.Start(request.Start(), () => events.Add("waited"));

        // Still nothing after 0.9 seconds, which puts the stop later than that. After it only the
        // wait may end; "complete" must not be heard, as the sound never played.
        RunSeconds(0.9f);
        Assert.Empty(events);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(["stop", "waited"], events);
    }

    [FreshFact]
    public void EverySceneChangeBringsALoopWhichItsOwnStingersEnd()
    {
        HashSet<string> heard = [];
        for (int i = 0; i < 12; i++)
        {
            SceneLoaderBase.SwitchToScene(i % 2 == 0 ? "There" : "Here");
            RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
            // The name is taken before the stingers replace the clip, because theirs are built
            // from it.
            string loop = Music.Clip!.Name;
            heard.Add(loop);
            Assert.True(Music.Loop() && Music.Length >= 45);

            SoundMusicController.PlayWin();
            Assert.Equal(loop + "_Win", Music.Clip.Name);
            // The losing stinger follows the loop and not the clip now playing: after "X_Win"
            // comes "X_Loose".
            SoundMusicController.PlayLoose();
            Assert.Equal((loop + "_Loose", false), (Music.Clip.Name, Music.Loop()));
        }
        // The set drops repeats, so twelve changes must bring each listed loop at least once and
        // no other. As Order sorts the names, the list itself has to be sorted.
        Assert.Equal(SoundMusicController.ListFontMusic, heard.Order());
    }
}
