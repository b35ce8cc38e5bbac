using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;

namespace Game.UI.LinearMap;

/// <summary>A level's item: its number, its padlock and its stars. A tap on an open one asks for the level.</summary>
public class LevelItemStandard : LevelItem
{
    private static readonly Shake PadlockShake = new(new(0, 0, 30), SwingsPerSecond: 25, Scatter: 35);
    private const float ShakeSeconds = 0.5f;

    public LevelParams levelParams = null!;
    public int levelNumber;
    public Picture? lockImage;
    public SceneObject[] stars = [];
    public List<Label> levelNumberTexts = [];

    public event Action<LevelParams, int>? OnClickToOpenLevel;

    public TypeItem TypeLevel => typeLevel;
    public LevelParams LevelParams => levelParams;

    /// <summary>Leaves the shown number as it is.</summary>
    public int LevelNumber
    {
        get => levelNumber;
        set => levelNumber = value;
    }

    public override void SetState(LevelItemState state)
    {
        stateController.SwitchState(state);
        if (state == LevelItemState.Locked)
            LockedLevelItem();
        else
            OpenLevelItem();
    }

    public override void ClickButtonAction()
    {
        if (!isClickable)
            return;
        if (!isOpen)
            IsLockedClickAnimation();
        else
            OnClickToOpenLevel?.Invoke(levelParams, levelNumber);
    }

    /// <summary>Shows the first stars; it never hides one.</summary>
    public virtual void SetStars(int count)
    {
        for (int i = 0; i < count; i++)
            stars[i].Active = true;
    }

    public virtual void SetParams(LevelParams value) => levelParams = value;

    /// <summary>Leaves it clickable, so that a tap shakes the padlock.</summary>
    public virtual void LockedLevelItem() => isOpen = false;

    public virtual void OpenLevelItem() => (isClickable, isOpen) = (true, true);

    public virtual void SetTextValueLevelNumber(int number)
    {
        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in levelNumberTexts)
            label.Text = text;
        levelNumber = number;
    }

    public void SetLevelNumber(int number) => SetTextValueLevelNumber(number);

    public void OnClickToPlayLevel(LevelParams levelParams, int levelNumber) =>
        OnClickToOpenLevel?.Invoke(levelParams, levelNumber);

    /// <summary>The padlock's shake that answers a tap on a locked level.</summary>
    public void IsLockedClickAnimation()
    {
        if (lockImage.IsMissing())
            return;
        var padlock = lockImage!.Transform;
        padlock.UndoTweens();
        padlock.Shake(PadlockShake, ShakeSeconds);
    }
}
