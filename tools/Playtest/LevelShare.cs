namespace Ferrovane.Tools.Playtest;

/// <summary>So many levels in so many, which holds for any number of levels played.</summary>
internal readonly record struct LevelShare(int Levels, int InLevels)
{
    /// <summary>The share of so many levels, rounded up.</summary>
    public int Of(int levels) => (Levels * levels + InLevels - 1) / InLevels;
}
