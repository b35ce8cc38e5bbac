namespace Tovra;

/// <summary>Where a resource lies: a prefix and a postfix, expanded per language, platform and version.</summary>
public sealed class PathInfo(string prefix, string postfix)
{
    public const uint without_version_folder = uint.MaxValue;

    public string prefix = prefix;
    public string postfix = postfix;

    /// <summary>For the settings file.</summary>
    public PathInfo()
        : this("", "") { }
}
