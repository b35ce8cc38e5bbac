/*
 * Checks the level lists, depot layout and train pictures behind the maps without opening a map
 * scene. Each test calls PrepareGame and then reads static data: two compare MapLevels with what
 * LevelSets and LevelScenes return, one measures the geometry in LinearMapLayout, and one
 * rasterises a train and inspects its pixels. The tests share no fields.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Game.Scripts.GameSettings;

namespace Ferrovane.Tests.Content.Maps;

public class MapContentTests : GameTest
{
    [FreshFact]
    public void TheLinearLevelsRiseInDifficultyAndLeadFromOneToTheNextOnThatMap()
    {
        PrepareGame();
        var linear = MapLevels.Linear;
        Assert.Equal(MapLevels.Count, linear.Count);
        // A level scene without its file would show on the maps with the default tuning.
        Assert.Equal(Enumerable.Range(1, MapLevels.Count), LevelScenes.Numbers);
        // The runs add up to 19, so with the count checked above they also fix MapLevels.Count at
        // 19; a new level needs a place here.
        Assert.Equal(
            [
                .. Enumerable.Repeat(Difficulty.Easy, 6),
                .. Enumerable.Repeat(Difficulty.Medium, 7),
                .. Enumerable.Repeat(Difficulty.Hard, 6),
            ],
            linear.Select(level => level.levelSettings.difficulty)
        );
        for (int i = 0; i < linear.Count; i++)
        {
            var settings = linear[i].levelSettings;
            Assert.Equal((i + 1, GameType.Levels), (settings.levelNumber, settings.gameType));
            Assert.Equal($"Level_{i + 1}_EMHI", linear[i].scene.ToString());
            // The levels are chained by reference, and the last one must lead to null.
            Assert.Same(i + 1 < linear.Count ? linear[i + 1] : null, settings.NextLevel);
        }

        var fromFile = LevelSets.Get(1, "Easy").levelSettings;
        var onMap = linear[0].levelSettings;
        // The map's first level has a settings object of its own with the same tuning, so setting
        // a field on one leaves the other alone.
        Assert.NotSame(fromFile, onMap);
        Assert.Equal(
            (fromFile.currentCarCount, fromFile.minTrainSpeed, fromFile.timerThreeStar),
            (onMap.currentCarCount, onMap.minTrainSpeed, onMap.timerThreeStar)
        );
    }

    [FreshFact]
    public void TheEndlessLevelsPlayTheirEndlessSets()
    {
        PrepareGame();
        var endless = MapLevels.Endless;
        Assert.Same(LevelSets.Get(1, "Enf"), endless[0]);
        Assert.All(endless, (level, i) =>
            Assert.Equal(
                (i + 1, GameType.Infinity),
                (level.levelSettings.levelNumber, level.levelSettings.gameType)
            )
        );
    }

    [FreshFact]
    public void NoDepotStandsOnAStationOrTheLineAndAllStayBetweenTheBars()
    {
        PrepareGame();
        var stations = Enumerable
            .Range(1, MapLevels.Count)
            .Select(LinearMapLayout.Level)
            .Prepend(LinearMapLayout.Tutorial)
            .ToList();
        var depots = LinearMapScene
            .Trains.Select(train => LinearMapLayout.Depot(LinearMapLayout.LevelReaching(train.Stars)))
            .ToList();
        var stationSize = LinearMapLayout.StationSize;
        var depotSize = LinearMapLayout.DepotSize;
        foreach (var depot in depots)
        {
            Assert.InRange(depot.Y + depotSize.Y / 2, -300, 250);
            Assert.InRange(depot.Y - depotSize.Y / 2, -300, 250);
            Assert.True(
                LinearMapLayout.Track.DistanceTo(depot) > depotSize.Y / 2,
                $"The depot at {depot} stands on the line."
            );
            foreach (var station in stations)
            {
                // The gap between the two boxes on each axis: centres 100 apart with widths of 120
                // and 60 would leave 100 - 90 = 10. The boxes overlap only when neither axis has a
                // positive gap.
                var apart = Vector2.Abs(depot - station) - (depotSize + stationSize) / 2;
                Assert.True(
                    apart.X > 0 || apart.Y > 0,
                    $"The depot at {depot} overlaps the station at {station}."
                );
            }
        }
        Assert.Equal(7, depots.Count);
        Assert.Equal(
            LinearMapScene.Trains.Select(train => train.Stars).Order(),
            LinearMapScene.Trains.Select(train => train.Stars)
        );
        // The list is ascending, so the last train needs the most stars, and 19 levels of three
        // stars can give no more than 57.
        Assert.InRange(LinearMapScene.Trains[^1].Stars, 45, 3 * MapLevels.Count);
    }

    [FreshFact]
    public void ATrainsPictureIsRenderedFromItsModels()
    {
        PrepareGame();
        var picture = TrainPictures.Of(LinearMapScene.Trains[0].Train).Rasterise(240, 135);
        int Alpha(int x, int y) => picture.Pixels[(y * picture.Width + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(239, 134));
        int covered = 0;
        var colours = new HashSet<int>();
        for (int i = 0; i < picture.Pixels.Length; i += 4)
        {
            if (picture.Pixels[i + 3] < 255)
                continue;
            covered++;
            // Keeps the top four bits of each colour channel, so nearly equal shades count as one:
            // (255, 128, 16) becomes 15 | 8 << 4 | 1 << 8 = 399.
            colours.Add(
                picture.Pixels[i] >> 4 | picture.Pixels[i + 1] >> 4 << 4 | picture.Pixels[i + 2] >> 4 << 8
            );
        }
        Assert.InRange(covered, picture.Width * picture.Height / 8, picture.Width * picture.Height * 3 / 4);
        Assert.True(colours.Count > 20, $"Only {colours.Count} shades: the faces are not lit.");
    }
}
