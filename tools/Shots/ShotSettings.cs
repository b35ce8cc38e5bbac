using Ferrovane.Desktop;

namespace Ferrovane.Tools.Shots;

/// <summary>What all the pictures of one command share.</summary>
internal sealed record ShotSettings(string Folder, WindowSize Size, Languages.Language Language);
