using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.Map;
using Tovra;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Game.Scripts.Core.Study;

/// <summary>The tutorial's HUD: the car counter that slides in, the skip button and the win panel.</summary>
public sealed class StudyUIManager : Component
{
    private const string CompleteSound = "n-29";
    private const float CompleteVolume = 0.7f;
    private const int WinStars = 3;

    private readonly Action missionComplete;
    private readonly Action switchNextScene;
    private Tween? counterSlide;
    private bool isMissionComplete;

    /// <summary>The lesson is complete, counted or skipped.</summary>
    public static event Action? OnStudyCarsCountComplete;

    public CarsCounter? carsCounter;
    public UiRect? carsCounterRect;

    /// <summary>The counter's local y while it is away.</summary>
    public float hideCarsCounterValue;

    /// <summary>The counter's local y while it shows; its authored place replaces it on the first frame.</summary>
    public float showCarsCounterValue;
    public float durationAnimationCarsCounter = 1;
    public WinPanel? winPanel;
    public Button? skipStudyButton;
    public Button? _complitedButton;

    public StudyUIManager()
    {
        missionComplete = MissionComplete;
        switchNextScene = SwitchNextScene;
    }

    public void InitCarsCounter()
    {
        if (carsCounter.Exists())
        {
            carsCounter.StartStandardLevel();
            carsCounter.Reset();
            carsCounter.SetNeedCars(GameControllerStudy.Instance.OrNull()?.carsCountToEndStudy ?? 0);
        }
        SlideCounterTo(hideCarsCounterValue);
    }

    public void ShowCarsCounter() => SlideCounterTo(showCarsCounterValue);

    public void HideCarsCounter() => SlideCounterTo(hideCarsCounterValue);

    /// <summary>A counted car; the first one after the counter is full completes the lesson.</summary>
    public void CarPassedCount()
    {
        if (carsCounter.IsMissing())
            return;
        if (carsCounter.CountCars < carsCounter.NeedCars)
            carsCounter.AddCar(1);
        else
            MissionComplete();
    }

    /// <summary>The lesson is over, by the count or by the skip button.</summary>
    public void MissionComplete()
    {
        if (isMissionComplete)
            return;
        isMissionComplete = true;
        // However the line ends, also when it is refused, the win panel must come.
        AudioControllerBase
            .Play(CompleteSound)
            .Group(StreamGroup.FX)
            .Volume(CompleteVolume)
            .OnStop(CountCompleteWhileHere)
            .Start();
        OnStudyCarsCountComplete?.Invoke();
        HideSkipButton();
    }

    public void CarsCountComplete()
    {
        HideCarsCounter();
        if (winPanel.Exists())
        {
            winPanel.SwitchHidePanel(true);
            winPanel.ActiveStars(WinStars);
        }
    }

    public void SwitchNextScene()
    {
        if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoader.SwitchToScene(Scenes.LinearLevelsMap, fade_duration: -1);
    }

    /// <summary>Marks the lesson as passed and nothing else, for a menu's quick way past it.</summary>
    public void FastSkipStudyInMenu() => LevelsBuffer.SaveStudyLevelSucces();

    public void HideSkipButton()
    {
        if (skipStudyButton.Exists())
            skipStudyButton.Object.Active = false;
    }

    protected override void OnEnabled()
    {
        StudyFreeMode.OnStartStudyChapter += ShowCarsCounter;
        if (skipStudyButton.Exists())
            skipStudyButton.Clicked += missionComplete;
        if (_complitedButton.Exists())
            _complitedButton.Clicked += switchNextScene;
    }

    protected override void OnDisabled()
    {
        StudyFreeMode.OnStartStudyChapter -= ShowCarsCounter;
        if (skipStudyButton.Exists())
            skipStudyButton.Clicked -= missionComplete;
        if (_complitedButton.Exists())
            _complitedButton.Clicked -= switchNextScene;
    }

    protected override void OnFirstFrame()
    {
        if (carsCounterRect.Exists())
            showCarsCounterValue = carsCounterRect.Offset.Y;
        InitCarsCounter();
    }

    private void CountCompleteWhileHere()
    {
        if (this.Exists())
            CarsCountComplete();
    }

    private void SlideCounterTo(float y)
    {
        if (carsCounterRect.IsMissing())
            return;
        counterSlide?.Stop();
        counterSlide = carsCounterRect.SlideTo(
            carsCounterRect.Offset with
            {
                Y = y,
            },
            durationAnimationCarsCounter,
            Ease.SineInOut
        );
    }
}
