/*
 * Adds stars to the base card: each change of level redraws them, and a tap on an open card saves
 * it as the last level played.
 */
using Game.Scripts.GameSettings;

namespace Game.Scripts.Map.Scroll;

/// <summary>A card of a crossing level, with the stars won on it.</summary>
public sealed class MapScrollItemDefaultGame : MapScrollItemBase
{
    public StarsPanel starsPanel = null!;

    public void Refresh()
    {
        // A locked card hides the whole row, and its star count is not read.
        starsPanel.Object.Active = IsLevelOpen;
        if (IsLevelOpen)
            starsPanel.SetStars(LevelsBuffer.GetStarsCount(LevelParams.levelSettings.levelNumber));
    }

    protected override void OnCreated()
    {
        OnLevelParamsChanged += Refresh;
        OnUnlockedButtonClick += () =>
            LevelsBuffer.SaveLastPlayedLevel(GameType.Levels, LevelParams.levelSettings.levelNumber);
    }
}
