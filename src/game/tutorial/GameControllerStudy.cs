using Game.Scripts.Map;
using Tovra;
using Tovra.Audio;

namespace Game.Scripts.Core.Study;

/// <summary>
/// The tutorial level's controller: it greets, starts the guided chapter after a short pause, then counts the cars
/// that get across until the lesson is complete.
/// </summary>
public sealed class GameControllerStudy : Component
{
    private const string MusicLoop = "music_Ferrovane1Loop";
    private const float MusicVolume = 0.25f;
    private const string Greeting = "n-1";
    private const int StudyLevelNumber = 0;

    private static readonly List<CarEngine> NoCars = [];

    private readonly Action startWhenStillWanted;
    private Routine? delayedStart;
    private bool isMissionComplete;

    /// <summary>The running tutorial's controller; it still names a destroyed one until the next visit.</summary>
    public static GameControllerStudy? Instance;

    public int carsCountToEndStudy = 15;
    public bool addCarsToCounter;

    /// <summary>Real seconds from the first frame to the guided chapter.</summary>
    public float delayStartStudy = 2;
    public StudyStepByStep? studyStepByStep;
    public StudyFreeMode? studyFreeMode;
    public StudyCarsLifeCycle? studyCarsLifeCycle;
    public StudyUIManager? studyUIManager;

    public GameControllerStudy() => startWhenStillWanted = StartWhenStillWanted;

    public bool AddCarsToCounter => addCarsToCounter;
    public int CarsCountToEndStudy => carsCountToEndStudy;

    /// <summary>The tutorial's pool of cars, which the routes test their start positions against.</summary>
    public List<CarEngine> CarsList => studyCarsLifeCycle.OrNull()?.CarsList ?? NoCars;

    public void StartStudyChapterStepByStep() => studyStepByStep.OrNull()?.StartStudy();

    public void StartStudyFreeMode()
    {
        addCarsToCounter = true;
        studyFreeMode.OrNull()?.StartStudy();
    }

    /// <summary>The tutorial's counting trigger reports each car that got across.</summary>
    public void CarPassed()
    {
        if (addCarsToCounter)
            studyUIManager.OrNull()?.CarPassedCount();
    }

    public void EndStudyLevel()
    {
        isMissionComplete = true;
        addCarsToCounter = false;
        Analytic.CompleteLevel(StudyLevelNumber);
        SoundMusicController.PlayWin();
        LevelsBuffer.SaveStudyLevelSucces();
    }

    protected override void OnCreated()
    {
        Instance = this;
        studyCarsLifeCycle ??= Object.Find<StudyCarsLifeCycle>();
        studyUIManager ??= Object.Find<StudyUIManager>();
    }

    protected override void OnEnabled()
    {
        StudyUIManager.OnStudyCarsCountComplete += EndStudyLevel;
        StudyStepByStep.OnEndStudyChapter += StartStudyFreeMode;
    }

    protected override void OnDisabled()
    {
        TimeScaleController.SetTimeScale(GameTimeType.Default);
        StudyUIManager.OnStudyCarsCountComplete -= EndStudyLevel;
        StudyStepByStep.OnEndStudyChapter -= StartStudyFreeMode;
        DelayedCallHandler.StopDelayedCall(delayedStart);
        delayedStart = null;
    }

    protected override void OnFirstFrame()
    {
        TimeScaleController.SetTimeScale(GameTimeType.Game);
        AudioControllerBase.PlayMusic(MusicLoop, MusicVolume, loop: true);
        AudioController.PlaySound(Greeting, StreamGroup.FX);
        // Real time, so that the pause is the same at any time scale.
        delayedStart = DelayedCallHandler.DelayedCall(
            startWhenStillWanted,
            delayStartStudy,
            undestroyable: true
        );
        Analytic.StartLevel(StudyLevelNumber);
    }

    // The call outlives the scene: after leaving, or once the lesson is skipped, it must start nothing.
    private void StartWhenStillWanted()
    {
        delayedStart = null;
        if (this.Exists() && IsRunning && !isMissionComplete)
            StartStudyChapterStepByStep();
    }
}
