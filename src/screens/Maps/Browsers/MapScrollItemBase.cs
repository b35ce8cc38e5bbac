using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.UI.LinearMap;

namespace Game.Scripts.Map.Scroll;

/// <summary>A card of the two-card browser: one level, open or padlocked. A tap on an open one starts it.</summary>
public class MapScrollItemBase : Component
{
    public Picture blocker = null!;
    public Picture lockImage = null!;
    public Picture backgroundImage = null!;
    public Button playButton = null!;
    public Label levelNameText = null!;

    /// <summary>The shared record that the level scene reads its set from.</summary>
    public LevelParams currentLevel = null!;

    public event Action? OnLevelParamsChanged;
    public event Action? OnLockedButtonClick;
    public event Action? OnUnlockedButtonClick;

    public LevelParams LevelParams { get; private set; } = null!;
    public bool IsLevelOpen { get; private set; }

    public void SetLevelParams(LevelParams levelParams, bool isLevelOpen)
    {
        (LevelParams, IsLevelOpen) = (levelParams, isLevelOpen);
        blocker.Object.Active = !isLevelOpen;
        levelNameText.Text = levelParams.levelName;
        if (levelParams.levelPreview is { } preview)
            backgroundImage.Sprite = preview;
        OnLevelParamsChanged?.Invoke();
    }

    public void OnPlayButtonClick()
    {
        if (IsLevelOpen)
            OnUnlockedButtonClick?.Invoke();
        else
            OnLockedButtonClick?.Invoke();
    }

    /// <summary>The padlock rocks to say no.</summary>
    public void DisplayLockAnimation()
    {
        var padlock = lockImage.Transform;
        padlock.UndoTweens();
        var rock = new Sequence(Object);
        rock.Next(padlock.TurnTo(new(0, 0, -10), 0.05f));
        rock.Next(padlock.TurnTo(new(0, 0, 10), 0.05f, Ease.SineInOut).BackAndForth(5));
        rock.Next(padlock.TurnTo(Vector3.Zero, 0.15f));
    }

    /// <summary>Starts the level as the level map does: its number saved, its set handed to the shared record.</summary>
    public void LoadLevelWithParams() =>
        LevelsManagerBase.StartLevel(currentLevel, LevelParams, LevelParams.levelSettings.levelNumber);

    protected virtual void OnStart()
    {
        playButton.Clicked += OnPlayButtonClick;
        OnLockedButtonClick += DisplayLockAnimation;
        OnUnlockedButtonClick += LoadLevelWithParams;
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnDestroyed()
    {
        if (playButton.Exists())
            playButton.Clicked -= OnPlayButtonClick;
    }
}
