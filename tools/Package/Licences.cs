using System.Text.Json;
using System.Xml.Linq;

namespace Ferrovane.Tools.Package;

/// <summary>
/// The licence of every part that an archive ships, in a folder of texts: ours, the runtime's, each library's
/// that has files in the build, and those of the native libraries that a package carries under another licence.
/// </summary>
internal static class Licences
{
    private static readonly string[] TextNames = ["LICENSE", "LICENCE", "THIRD-PARTY-NOTICES"];

    /// <summary>Writes the texts into the folder, one file for each part, and returns what is missing.</summary>
    public static IReadOnlyList<string> Write(string assetsFile, string runtime, string root, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string ours in Directory.GetFiles(Path.Combine(root, "tools", "Package", "Licences")))
            File.Copy(ours, Path.Combine(folder, Path.GetFileName(ours)), overwrite: true);
        // These also lie beside what they cover, among the assets; here they are easy to find.
        File.Copy(
            Path.Combine(root, "assets", "fonts", "Nunito-LICENSE.txt"),
            Path.Combine(folder, "Nunito font.txt"),
            true
        );
        File.Copy(
            Path.Combine(root, "assets", "sounds", "Fluid-LICENSE.txt"),
            Path.Combine(folder, "Fluid sound font.txt"),
            true
        );

        List<string> missing = [];
        foreach (var (id, packageFolder) in Shipped(assetsFile, runtime))
        {
            string? text = FromFiles(packageFolder) ?? FromExpression(packageFolder);
            if (text is null)
                missing.Add(id);
            else
                File.WriteAllText(Path.Combine(folder, id + ".txt"), text);
        }
        return missing;
    }

    /// <summary>The packages with files in the build for that runtime, and the runtime itself.</summary>
    private static IEnumerable<(string Id, string Folder)> Shipped(string assetsFile, string runtime)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(assetsFile));
        var document = json.RootElement;
        string packages = document.GetProperty("packageFolders").EnumerateObject().First().Name;
        string Where(string id, string version) => Path.Combine(packages, id.ToLowerInvariant(), version);

        var target = document
            .GetProperty("targets")
            .EnumerateObject()
            .Single(pair => pair.Name.EndsWith('/' + runtime))
            .Value;
        foreach (var entry in target.EnumerateObject())
        {
            if (entry.Value.GetProperty("type").GetString() != "package" || !HasFiles(entry.Value))
                continue;
            string[] idAndVersion = entry.Name.Split('/');
            yield return (idAndVersion[0], Where(idAndVersion[0], idAndVersion[1]));
        }

        var downloads = document
            .GetProperty("project")
            .GetProperty("frameworks")
            .EnumerateObject()
            .First()
            .Value.GetProperty("downloadDependencies");
        foreach (var pack in downloads.EnumerateArray())
        {
            string id = pack.GetProperty("name").GetString()!;
            if (id.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal))
                yield return (
                    "Microsoft.NETCore.App runtime",
                    Where(id, pack.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0])
                );
        }
    }

    // A package for other systems leaves only an empty marker in this one's build.
    private static bool HasFiles(JsonElement package) =>
        new[] { "runtime", "native" }.Any(kind =>
            package.TryGetProperty(kind, out var files)
            && files.EnumerateObject().Any(file => !file.Name.EndsWith("_._", StringComparison.Ordinal))
        );

    private static string? FromFiles(string packageFolder)
    {
        string[] texts =
        [
            .. Directory
                .GetFiles(packageFolder)
                .Where(file =>
                    TextNames.Any(name =>
                        Path.GetFileNameWithoutExtension(file)
                            .Equals(name, StringComparison.OrdinalIgnoreCase)
                    )
                )
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllText),
        ];
        return texts.Length == 0 ? null : string.Join("\n\n", texts);
    }

    /// <summary>A package that names its licence without its text: the text of that licence, with its copyright.</summary>
    private static string? FromExpression(string packageFolder)
    {
        string nuspec = Directory.GetFiles(packageFolder, "*.nuspec").Single();
        var metadata = XDocument
            .Load(nuspec)
            .Root!.Elements()
            .First(element => element.Name.LocalName == "metadata");
        string? Field(string name) =>
            metadata.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value;

        if (Field("license") != "MIT")
            return null;
        string holder = Field("copyright") is { Length: > 0 } copyright
            ? copyright
            : $"Copyright (c) {Field("authors")}";
        return $"{Field("id")} {Field("version")}\n\n{MitLicence.Text(holder)}";
    }
}
