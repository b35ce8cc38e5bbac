using YamlDotNet.RepresentationModel;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// The line on which each key and list entry of a YAML file stands, by its path ("sets.easy.minCarDelay",
/// "roads[0].routes[1]"), so that a mistake found after parsing can still be shown where it was made.
/// </summary>
public sealed class FileLines
{
    private readonly Dictionary<string, int> lines = [];

    public FileLines(string fileName, string text)
    {
        FileName = fileName;
        var stream = new YamlStream();
        stream.Load(new StringReader(text));
        if (stream.Documents.Count > 0)
            Walk(stream.Documents[0].RootNode, "");
    }

    public string FileName { get; }

    public bool Has(string path) => lines.ContainsKey(path);

    /// <summary>The line of the path, or of the nearest enclosing entry that the file has; 1 for none.</summary>
    public int LineOf(string path)
    {
        for (string at = path; at.Length > 0; at = Parent(at))
        {
            if (lines.TryGetValue(at, out int line))
                return line;
        }
        return 1;
    }

    /// <summary>An error that names the file and the line of the path.</summary>
    public InvalidDataException Mistake(string path, string message) =>
        new($"{FileName}, line {LineOf(path)}: {message}");

    private static string Parent(string path) => path[..Math.Max(0, path.LastIndexOfAny(['.', '[']))];

    private void Walk(YamlNode node, string path)
    {
        switch (node)
        {
            case YamlMappingNode map:
                foreach (var (key, value) in map.Children)
                {
                    string at = path.Length == 0 ? $"{key}" : $"{path}.{key}";
                    lines[at] = (int)key.Start.Line;
                    Walk(value, at);
                }
                break;
            case YamlSequenceNode list:
                for (int i = 0; i < list.Children.Count; i++)
                {
                    string at = $"{path}[{i}]";
                    lines[at] = (int)list.Children[i].Start.Line;
                    Walk(list.Children[i], at);
                }
                break;
        }
    }
}
