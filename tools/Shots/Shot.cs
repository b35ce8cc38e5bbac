namespace Ferrovane.Tools.Shots;

/// <summary>One picture: a scene, and what happens in it before the picture is taken.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Steps">Runs once the scene has played; it may tap and run more frames.</param>
internal sealed record Shot(string Name, string Scene, Action? Steps = null, float SecondsOfPlay = 3);
