using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;

namespace Game.Scripts.Map.Scroll;

/// <summary>A card of an endless level, with the best score made on it.</summary>
public sealed class ScrollItemInfinityGame : MapScrollItemBase
{
    public Label levelScoreText = null!;

    public void Refresh() =>
        levelScoreText.Text =
            $"Best score\n{LevelsBuffer.GetHighScoreOnInfinityLevel(LevelParams.levelSettings.levelNumber)}";

    protected override void OnCreated()
    {
        OnLevelParamsChanged += Refresh;
        OnUnlockedButtonClick += () =>
            LevelsBuffer.SaveLastPlayedLevel(GameType.Infinity, LevelParams.levelSettings.levelNumber);
    }
}
