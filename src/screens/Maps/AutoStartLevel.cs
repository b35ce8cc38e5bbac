using Game.Scripts.LevelSettings;

namespace Game.UI.LinearMap;

/// <summary>The level that a map suggests: the one the idle auto-start and the finger point at.</summary>
public readonly record struct AutoStartLevel(LevelParams LevelParams, int LevelNumber);
