using Ferrovane.Desktop;

namespace Ferrovane.Tools.Shots;

/// <summary>What all the pictures of one command share.</summary>
/// <param name="LevelFile">Played in place of the file of the level that a shot's scene plays.</param>
/// <param name="Routes">Marks the way points of the roads and rail lines.</param>
/// <param name="PassengersLevelFile">The level file is a passengers level's, drawn in the passengers scene.</param>
internal sealed record ShotSettings(
    string Folder,
    WindowSize Size,
    Languages.Language Language,
    FileInfo? LevelFile = null,
    bool Routes = false,
    bool PassengersLevelFile = false
);
