/*
 * Puts together the scrolling map of the endless levels. Level gives the place of a station from
 * its number, and Build uses it twice, for the track with its scenery and for the items, so the
 * badges stand on the line. An InfinityLevelsManager then receives the items and their parameters,
 * and two idle helpers are built around it.
 */
using Ferrovane.Content.Level.Building;
using Game.Scripts.Additions;
using Game.UI.LinearMap;
using Game.UI.LinearMap.InfinityLevels;

namespace Ferrovane.Content.Maps;

/// <summary>"InfinityLevelsMap": every level open for an endless run, each with the best score made on it.</summary>
public static class InfinityMapScene
{
    public const string Name = "InfinityLevelsMap";

    private const float Start = 220;
    private const float Spacing = 215;
    private const float Amplitude = 130;

    /// <summary>
    /// Leaves 240 beyond the last station; 10 levels would give 220 + 215 * 9 + 240 = 2395.
    /// </summary>
    internal static float Length => Start + Spacing * (MapLevels.Count - 1) + 240;

    /// <summary>
    /// Numbers count from 1. The weights 0.75 and 0.25 add up to 1, so y stays within 130 of the
    /// middle; level 1 lands at about (220, -6).
    /// </summary>
    internal static Vector2 Level(int number) =>
        new(
            Start + Spacing * (number - 1),
            Amplitude * (0.75f * MathF.Sin(number * 0.95f + 2.2f) + 0.25f * MathF.Sin(number * 2.3f + 1))
        );

    internal static void Build()
    {
        var stops = Enumerable.Range(1, MapLevels.Count).Select(Level).ToList();
        var track = new TrackPath(stops, Length);
        var scenery = new MapScenery(track, MapPalette.Autumn, stops, seed: 1937);
        var frame = MapFrame.Create(Name, "map_endless_title", scenery, Length);

        // Filled in order of number, so index 0 holds level 1.
        var levels = new List<LevelItemInfinity>();
        for (int number = 1; number <= MapLevels.Count; number++)
            levels.Add(MapItems.AddEndless(frame.Strip, number, Level(number)));
        var finger = frame.AddFinger();

        var rules = frame.Screen.AddChild("MapRules").Object;
        // Made before the two helpers below, since both hold a reference to it.
        var manager = rules.Add(
            new InfinityLevelsManager
            {
                currentLevel = LevelSets.CurrentLevel,
                levelMapTweaker = frame.Tweaker,
                levelItems = levels,
                levelItemsParams = [.. MapLevels.Endless],
                BackgroundMusic = "music_Ferrovane2Loop",
            }
        );
        var fingerHelper = rules.AddChild("IdleFinger");
        fingerHelper.Add(new TouchActivity { timeForNonActivity = LinearMapScene.FingerSeconds });
        fingerHelper.Add(
            new FingerMapInfinityHelper
            {
                finger = finger,
                infinityLevelsManager = manager,
                levelsRectView = frame.Scroll.Viewport,
            }
        );
        // A separate object with its own TouchActivity, so that this wait and the finger's shorter
        // one are set independently.
        var idleStart = rules.AddChild("IdleStart");
        idleStart.Add(new TouchActivity { timeForNonActivity = LinearMapScene.AutoStartSeconds });
        idleStart.Add(new AutoLoadLevel { levelController = manager });
    }
}
