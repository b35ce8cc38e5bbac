/*
 * Checks how LevelParams completes its name and number from an asset name, and how the selected
 * level settings are handed on through its static save and load calls.
 */
using Game.Scripts.LevelSettings;

namespace Ferrovane.Tests.Game.Levels;

public class LevelParamsTests : EngineTest
{
    /// <summary>
    /// An empty name is taken from the asset with its underscore as a space, and then a number of 0
    /// is filled with the first number in the name: "Bridge 3 and 4" gives 3. A number already set,
    /// such as 9, stays, and 99999999999 does not fit an int, so 0 remains.
    /// </summary>
    [FreshTheory]
    [InlineData("", 0, "Level_07", "Level 07", 7)]
    [InlineData("Bridge 3 and 4", 0, "Level_9", "Bridge 3 and 4", 3)]
    [InlineData("Level 2", 9, "Level_5", "Level 2", 9)]
    [InlineData("Bridge", 0, "Bridge_end", "Bridge", 0)]
    [InlineData("Level 99999999999", 0, "x", "Level 99999999999", 0)]
    public void TheAuthoringStepFillsTheNameAndThenTheNumber(
        string name,
        int number,
        string assetName,
        string expectedName,
        int expectedNumber
    )
    {
        var level = new LevelParams
        {
            levelName = name,
            levelSettings = new() { levelNumber = number },
        };
        level.CompleteFromAssetName(assetName);
        Assert.Equal((expectedName, expectedNumber), (level.LevelName, level.LevelSettings.levelNumber));
    }

    [FreshFact]
    public void TheSelectedSettingsAreSharedNotCopied()
    {
        // Before anything has been saved, loading still yields settings, with a car count of 10.
        Assert.Equal(10, LevelParams.LoadCurrentSettings().CurrentCarCount);
        var chosen = new LevelSettingsVo { currentCarCount = 4 };
        LevelParams.SaveCurrentSettings(chosen);
        var level = new LevelParams();
        level.SetSettings(LevelParams.LoadCurrentSettings());
        Assert.Same(chosen, level.LevelSettings);
    }
}
