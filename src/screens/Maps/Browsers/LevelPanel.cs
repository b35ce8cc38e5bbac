/*
 * Shows one level and passes a press on its play button to the LevelScroller instance. The
 * scroller first calls SetParametres, then OpenLevel and the record setters. The button is heard
 * only while the panel is enabled.
 */
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;

namespace Game.UI;

/// <summary>A level's panel in the snapping list: its name and picture, and its stars or its best endless score.</summary>
public sealed class LevelPanel : Component
{
    public LevelParams levelParams = null!;
    public Label levelName = null!;
    public Picture levelImage = null!;
    public Button playLevel = null!;
    public SceneObject panelFrame = null!;
    public SceneObject starPanel = null!;
    public SceneObject infinityPanel = null!;
    public SceneObject[] stars = [];
    public Label infinityRecord = null!;
    public Picture blocker = null!;
    public bool isOpened;
    public LEVELS_MODE typeLevel;

    /// <summary>
    /// Must run before OpenLevel, which reads typeLevel to choose between the star and the endless
    /// panel.
    /// </summary>
    public void SetParametres(LevelParams value, LEVELS_MODE type)
    {
        (typeLevel, levelParams) = (type, value);
        levelName.Text = value.levelName;
        if (value.levelPreview is { } preview)
            levelImage.Sprite = preview;
    }

    public void OpenLevel(bool value)
    {
        blocker.Object.Active = !value;
        isOpened = value;
        playLevel.IsInteractive = value;
        panelFrame.Active = value;
        // A locked panel stops here, so neither record panel is touched; locking again does not
        // hide one already shown.
        if (!value)
            return;
        if (typeLevel == LEVELS_MODE.Infinity)
            infinityPanel.Active = true;
        else
            starPanel.Active = true;
    }

    /// <summary>Shows the first stars; it never hides one.</summary>
    public void SetStarRecord(int value)
    {
        // The smaller bound keeps the index in range: 5 with three stars lights three, while 0 or
        // less lights none.
        for (int i = 0; i < Math.Min(value, stars.Length); i++)
            stars[i].Active = true;
    }

    public void SetInifintyRecord(int value) => infinityRecord.Text = $"Best score:\n{value}";

    public void PlayThisLevel()
    {
        // The method is public, so it checks the lock itself and does not rely on the button being
        // disabled.
        if (isOpened)
            LevelScroller.Instance?.PlayCurrentLevel(levelParams);
    }

    protected override void OnEnabled() => playLevel.Clicked += PlayThisLevel;

    protected override void OnDisabled()
    {
        if (playLevel.Exists())
            playLevel.Clicked -= PlayThisLevel;
    }
}
