namespace Ferrovane.Engine;

public static class FileNames
{
    /// <summary>
    /// It names something in a folder and cannot lead out of it. What is a separator or a drive mark on any system
    /// is refused on all of them.
    /// </summary>
    public static bool IsPlain(string name) =>
        name.Trim('.', ' ') is not "" && name.IndexOfAny(['\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;
}
