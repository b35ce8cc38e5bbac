using Game.Scripts.LevelSettings;

namespace Game.UI.LinearMap;

/// <summary>The tutorial's item. A tap starts the tutorial whatever its look.</summary>
public sealed class LevelItemStudy : LevelItem
{
    public LevelParams studyLevelParams = null!;

    public LevelParams LevelParams => studyLevelParams;

    public override void ClickButtonAction() =>
        LevelController.Instance.OrNull()?.PlayLevel(studyLevelParams, 0);
}
