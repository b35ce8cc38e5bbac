using System.Text;

namespace Ferrovane.Engine;

public static class WholeFile
{
    /// <summary>
    /// Replaces a file so that, however the process ends, it holds either its old bytes or all of the new ones:
    /// written beside it, flushed to the disk, then moved over it in one step.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
