/*
 * Sets up the endless map's level items and chooses the one to suggest. Items get their settings
 * and numbers on creation, pass clicks to PlayLevel while enabled, and receive saved scores on the
 * first frame. Only then is the suggestion made, stored in autoStartLevel and handed to
 * TweakMapToItem.
 */
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;

namespace Game.UI.LinearMap.InfinityLevels;

/// <summary>The endless map: every level is open, each shows its best score.</summary>
public sealed class InfinityLevelsManager : LevelsManagerBase
{
    public List<LevelItemInfinity> levelItems = [];
    public List<LevelParams> levelItemsParams = [];

    public IReadOnlyList<LevelItemInfinity> LevelItems => levelItems;

    /// <summary>The lowest best score when all or none have one; else any level not yet played.</summary>
    public override void InitAutoStartLevel()
    {
        if (levelItems.Count == 0)
            return;
        var unplayed = levelItems.FindAll(item => item.ScoreRecord == 0);
        LevelItemInfinity suggested;
        // Scores 0, 50, 0 leave a random pick between the first and third; all zero or all played
        // goes to the comparison.
        if (unplayed.Count == 0 || unplayed.Count == levelItems.Count)
        {
            suggested = levelItems[0];
            foreach (var item in levelItems)
            {
                // The strict comparison keeps the earliest of equals: 300, 120, 120 gives the
                // second item, and all zeros give the first.
                if (item.ScoreRecord < suggested.ScoreRecord)
                    suggested = item;
            }
        }
        else
            suggested = Dice.Play.Pick(unplayed);
        autoStartLevel = new(suggested.levelParams, suggested.levelNumber);
        TweakMapToItem(suggested);
    }

    protected override void OnCreated()
    {
        for (int i = 0; i < levelItems.Count; i++)
        {
            // The two lists are paired by index, so each item needs its settings at the same
            // place.
            levelItems[i].SetParams(levelItemsParams[i]);
            levelItems[i].SetTextValueLevelNumber(i + 1);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var item in levelItems)
            item.OnClick += PlayLevel;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var item in levelItems)
        {
            if (item.Exists())
                item.OnClick -= PlayLevel;
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in levelItems)
        {
            int best = LevelsBuffer.GetHighScoreOnInfinityLevel(item.levelNumber);
            // A best score of 0 counts as not played: the item is open but gets no record.
            if (best != 0)
            {
                item.SetLevelItemState(LevelItemState.Pass);
                item.SetScoreRecord(best);
            }
            else
                item.SetLevelItemState(LevelItemState.IsOpened);
        }
        // Comes after the loop because the choice compares the items' score records.
        InitAutoStartLevel();
    }
}
