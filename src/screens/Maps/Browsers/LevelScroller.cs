using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Tovra;

namespace Game.UI;

/// <summary>
/// The snapping list of level panels, of the mode that the menu last chose. The levels are open up to the one
/// after the highest completed, as on the level map.
/// </summary>
public sealed class LevelScroller : SnapScrolling
{
    public static LevelScroller? Instance;

    public LEVELS_MODE levelTypes;
    public List<LevelParams> StandartLevels = [];
    public List<LevelParams> InfinityLevels = [];
    public LevelParams[] currentTypeLevels = [];

    /// <summary>The shared record that the level scene reads its set from.</summary>
    public LevelParams currentLevel = null!;
    public Button previev_button = null!;
    public Button next_button = null!;

    /// <summary>A tester's way past the progress; shown only in a development run.</summary>
    public Button? openAllButton;

    public override void InstantiateItems()
    {
        base.InstantiateItems();
        for (int k = 0; k < instItems.Length; k++)
            instItems[k].Get<LevelPanel>().SetParametres(currentTypeLevels[k], levelTypes);
        LoadSaves();
    }

    /// <summary>Starts the level as the level map does: its number saved, its set handed to the shared record.</summary>
    public void PlayCurrentLevel(LevelParams value) =>
        LevelsManagerBase.StartLevel(currentLevel, value, value.levelSettings.levelNumber);

    public void OpenAllLevels()
    {
        LevelsBuffer.SaveMaxCompletedLevel(StandartLevels[^1].levelSettings.levelNumber);
        SceneLoader.SwitchToScene(Scenes.LinearLevelsMap);
    }

    protected override void OnCreated()
    {
        Instance = this;
        levelTypes = LevelsBuffer.GetSelectedLevelsMode();
        currentTypeLevels = levelTypes == LEVELS_MODE.Infinity ? [.. InfinityLevels] : [.. StandartLevels];
        itemCount = currentTypeLevels.Length;
    }

    protected override void OnEnabled()
    {
        next_button.Clicked += MoveToItemPositionNext;
        previev_button.Clicked += MoveToItemPositionPreviev;
        if (openAllButton.Exists())
        {
            openAllButton!.Object.Active = App.IsDevelopment;
            openAllButton.Clicked += OpenAllLevels;
        }
    }

    protected override void OnDisabled()
    {
        if (next_button.Exists())
            next_button.Clicked -= MoveToItemPositionNext;
        if (previev_button.Exists())
            previev_button.Clicked -= MoveToItemPositionPreviev;
        if (openAllButton.Exists())
            openAllButton!.Clicked -= OpenAllLevels;
    }

    private void LoadSaves()
    {
        var panels = Array.ConvertAll(instItems, item => item.Get<LevelPanel>());
        panels[0].SetStarRecord(LevelsBuffer.GetStarsCount(StandartLevels[0].levelSettings.levelNumber));
        panels[0].OpenLevel(true);
        int last = Math.Min(LevelsBuffer.GetMaxCompletedLevel(), panels.Length - 1);
        for (int k = 1; k < panels.Length; k++)
            panels[k].OpenLevel(k <= last);
        for (int k = 0; k <= last; k++)
        {
            if (levelTypes == LEVELS_MODE.Infinity)
                panels[k]
                    .SetInifintyRecord(
                        LevelsBuffer.GetHighScoreOnInfinityLevel(InfinityLevels[k].levelSettings.levelNumber)
                    );
            else
                panels[k]
                    .SetStarRecord(LevelsBuffer.GetStarsCount(StandartLevels[k].levelSettings.levelNumber));
        }
    }
}
