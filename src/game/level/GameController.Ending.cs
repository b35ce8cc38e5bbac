/*
 * Moves a play between going and ended. GameOver and Win act only while the state is GameGoing, so
 * whichever comes first settles the result. Restart and RewardComplited bring the state back to
 * GameGoing, return the cars to the pool and place the starting ones again. Other objects follow
 * along through the static events, and the music, voice, HUD and camera are reached through their
 * own controllers, most of which may be absent.
 */
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Tovra;
using Tovra.Audio;
using static SmoothFollow2.LookAtObjectFollowType;
using static SmoothFollow2.LookAtRotationFollowType;

namespace Game.Scripts.Core;

public partial class GameController
{
    private const float OneStarSeconds = 50;
    private const string TopPanelName = "TopPanel";
    private const string FirstLookPoint = "LookPointFirst";
    private const float InstantLookSpeed = 100_000;
    /// <summary>
    /// This phrase is also one of the WinPhrases.
    /// </summary>
    private const string BelowRecordPhrase = "n-19";
    private const string RecordPhrase = "n-21";
    private static readonly string[] WinPhrases = ["n-18", "n-19", "n-20"];

    /// <summary>Ends the play once: the record panel or the lose panel shows, and <see cref="OnGameOver"/> is raised.</summary>
    public void GameOver()
    {
        if (currentGameState != GameState.GameGoing)
            return;
        if (IsEndless)
            EndEndlessPlay();
        else
            GameUIManager.GameOver();
        Log.Info("<b><color=red>ПОТРАЧЕНО!</color></b>");
        // Set before the event, so handlers already see the ended state and a GameOver call from
        // one of them returns at once.
        currentGameState = GameState.GameOver;
        OnGameOver?.Invoke();
    }

    /// <summary>Ends the play with a win and keeps the level's progress, never lowering it.</summary>
    public void Win()
    {
        if (currentGameState != GameState.GameGoing)
            return;
        SoundMusicController.PlayWin();
        CloseOpenBarriers();
        if (!IsEndless)
            SoundEffectsController.instance.OrNull()?.TalkQueueRandom(WinPhrases);
        // A win also ends in the GameOver state, which makes a later GameOver call do nothing.
        currentGameState = GameState.GameOver;
        Log.Info("ПОБЕДА!");
        LevelsBuffer.SaveMaxCompletedLevel(settings.levelNumber);
        // Without a HUD or a star timer the win is saved with 0 stars.
        int stars = GameUIManager.Instance.OrNull()?.GameTimer.OrNull()?.CurrenStarCount ?? 0;
        LevelsBuffer.SaveLevelStars(settings.levelNumber, stars);
        if (raisesOnWin)
            OnWin?.Invoke();
    }

    /// <summary>Starts the level again; trains already running run on.</summary>
    public void Restart()
    {
        StopSlowMotion();
        RestoreMusic();
        UIPanelAlignController.instance.OrNull()?.ShowPanel(TopPanelName);
        SoundMusicController.PlayNext();
        // Cars must be back in the pool before PlaceCars below, which takes only free cars and
        // places fewer when they run out.
        ResetTraffic(stopFireflies: true);
        currentGameState = GameState.GameGoing;
        var voice = SoundEffectsController.instance.OrNull();
        // The queue is cleared before the start phrase is added; the other way round would drop
        // the phrase too.
        voice?.StopTalkingAndClearQueue();
        voice?.TalkQueue(StartPhrase);
        timer = 0;
        PlaceCars(settings.startPlayCarCount);
        LookAtStart();
        (Transform.Position, Transform.Rotation) = (defPos, defRot);
        // Handlers run with the cars placed and the state already GameGoing, but before the lives
        // are refilled; the health display gets its own event after that.
        OnRestart?.Invoke();
        _heath = FullHealth;
        OnNeedUpdateHealthUI?.Invoke();
        TimeScaleController.SetTimeScale(GameTimeType.Game);
    }

    /// <summary>Play goes on after a rewarded video: full lives, a full star timer and fresh start cars.</summary>
    public void RewardComplited()
    {
        _heath = FullHealth;
        var starTimer = GameUIManager.Instance.OrNull()?.GameTimer.OrNull();
        starTimer?.Reset();
        StartStarTimer(starTimer);
        RestoreMusic();
        SoundMusicController.PlayNext();
        currentGameState = GameState.GameGoing;
        // Raises OnReward and not OnRestart, so whatever resets only on a restart, such as the
        // PanelTimer bars, is not reset through this path. The start phrase, the saved camera
        // place and the fireflies are left alone as well.
        OnReward?.Invoke();
        StopSlowMotion();
        LookAtStart();
        ResetTraffic(stopFireflies: false);
        SoundEffectsController.instance.OrNull()?.StopTalkingAndClearQueue();
        timer = 0;
        PlaceCars(settings.startPlayCarCount);
        OnNeedUpdateHealthUI?.Invoke();
    }

    /// <summary>Every pooled car back to the pool, and every intersection emptied.</summary>
    protected virtual void ResetTraffic(bool stopFireflies)
    {
        foreach (var car in list_Cars)
        {
            // Parameters are cleared and any firefly stopped before FinishWayEnded ends the car's
            // route. This goes over the whole pool, including cars that are already free.
            car.NullParams();
            if (stopFireflies)
                car.StopFireFly();
            car.FinishWayEnded();
        }
        Intersection.ResetAllIntersecrions();
    }

    private void EndEndlessPlay()
    {
        var hud = GameUIManager.Instance.OrNull();
        hud?.GameOverInfinity();
        int count = hud?.CarsCounter.OrNull()?.CountCars ?? 0;
        // Read before the new count is saved, so the phrase is chosen against the earlier record.
        // With a best of 40, a count of 39 gets BelowRecordPhrase, while 40 already gets
        // RecordPhrase. With no HUD or counter the count is 0.
        int best = LevelsBuffer.GetHighScoreOnInfinityLevel(settings.levelNumber);
        SoundEffectsController.instance.OrNull()?.TalkQueue(count < best ? BelowRecordPhrase : RecordPhrase);
        LevelsBuffer.SaveHighScoreOnInfinityLevel(settings.levelNumber, count);
    }

    private static void LookAtStart() =>
        SmoothFollow2
            .instance.OrNull()
            ?.SetLookAtObjectTarget(FirstLookPoint, hardEqualPosition, hardEqualRot, InstantLookSpeed);

    /// <summary>Undoes any silencing of the music for the play, but keeps it off for a player who turned it off.</summary>
    private static void RestoreMusic()
    {
        string mutedKey =
            AudioStreamContainer.settings_muted_pref
            + AudioGroupSettings.GetDefaultNameGroup(AudioGroupSettings.MUSIC);
        // Only a stored 1 keeps the music group muted; any other value unmutes it.
        AudioController.GetGroup(StreamGroup.MUSIC).Mute(Preferences.GetInt(mutedKey) == 1);
    }
}
