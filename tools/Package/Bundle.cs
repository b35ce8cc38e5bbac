/*
 * Turns a published build into one archive in two steps: Stage makes a fresh folder with the
 * shipped files and the system's icon, and Pack compresses that folder. Whatever lies in the
 * folder when Pack runs is packed, so a caller adds further files between the two, as
 * PackageCommand does with the licences. The folder's name becomes both the archive's name and its
 * top directory. On a Mac the program goes inside an app bundle; elsewhere it lies at the top of
 * the folder.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Security;

namespace Ferrovane.Tools.Package;

/// <summary>Lays a published build out as its system's players expect it, and packs it.</summary>
internal static class Bundle
{
    /// <summary>
    /// Also the name that the build's own files start with: the Mac bundle's executable entry, the
    /// filter on symbols and documentation and the assembly whose version PackageCommand reads all
    /// rest on it, so it must change together with the build's output.
    /// </summary>
    public const string Name = "Ferrovane";

    /// <summary>Returns the folder that goes into the archive, named as the archive is.</summary>
    public static string Stage(Target target, string published, string version, string stage)
    {
        string top = Path.Combine(stage, $"{Name}-{version}-{target.Runtime}");
        // Leftovers of an earlier run must go, since the copying below refuses to overwrite a file
        // and stale ones would be packed.
        if (Directory.Exists(top))
            Directory.Delete(top, recursive: true);
        string program =
            target.System == DesktopSystem.Mac ? Path.Combine(top, $"{Name}.app", "Contents", "MacOS") : top;
        CopyShipped(published, program);
        switch (target.System)
        {
            case DesktopSystem.Linux:
                File.WriteAllBytes(Path.Combine(top, $"{Name}.png"), IconFiles.Png(256));
                break;
            case DesktopSystem.Mac:
                // The parent of MacOS is Contents, where macOS looks for Info.plist and the
                // Resources folder.
                string contents = Path.GetDirectoryName(program)!;
                Directory.CreateDirectory(Path.Combine(contents, "Resources"));
                File.WriteAllBytes(Path.Combine(contents, "Resources", $"{Name}.icns"), IconFiles.Icns());
                File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(version));
                break;
        }
        return top;
    }

    public static string Pack(Target target, string top, string output)
    {
        Directory.CreateDirectory(output);
        // The extension is appended, not exchanged, because the version has dots of its own:
        // "Ferrovane-1.2.0-linux-x64" stays whole and only gains an ending.
        string archive = Path.Combine(output, Path.GetFileName(top) + target.ArchiveExtension);
        // The zip call below throws if the archive exists already, while deleting a file that is
        // not there does nothing.
        File.Delete(archive);
        if (target.System == DesktopSystem.Windows)
        {
            ZipFile.CreateFromDirectory(
                top,
                archive,
                CompressionLevel.SmallestSize,
                includeBaseDirectory: true
            );
            return archive;
        }
        // A tar keeps the mode bits that let the launcher run.
        using var file = File.Create(archive);
        // Both streams are disposed, this one first, before the caller gets the path, so the
        // archive is complete when its length is read.
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(top, gzip, includeBaseDirectory: true);
        return archive;
    }

    private static void CopyShipped(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            if (!IsShipped(Path.GetFileName(file)))
                continue;
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    // Debug symbols of the libraries of others only make the archive bigger: libSkiaSharp's alone weigh 93 MB.
    // Ours stay, so that a crash report names its lines; our code's documentation is for its developers.
    private static bool IsShipped(string name) =>
        Path.GetExtension(name).ToLowerInvariant() switch
        {
            ".pdb" => name.StartsWith(Name, StringComparison.Ordinal),
            ".xml" => !name.StartsWith(Name, StringComparison.Ordinal),
            _ => true,
        };

    /// <summary>
    /// The icon entry leaves out the extension, which macOS adds, and so matches the .icns file
    /// that Stage writes.
    /// </summary>
    private static string InfoList(string version)
    {
        // Only the value is escaped, so a key must be plain text without XML's special characters.
        string Entry(string key, string value) =>
            $"  <key>{key}</key>\n  <string>{SecurityElement.Escape(value)}</string>\n";
        return "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n"
            + "<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n"
            + "<plist version=\"1.0\">\n<dict>\n"
            + Entry("CFBundleName", Name)
            + Entry("CFBundleDisplayName", Name)
            + Entry("CFBundleIdentifier", "com.tovra.ferrovane")
            + Entry("CFBundleExecutable", Name)
            + Entry("CFBundleIconFile", Name)
            + Entry("CFBundlePackageType", "APPL")
            + Entry("CFBundleVersion", version)
            + Entry("CFBundleShortVersionString", version)
            + "  <key>NSHighResolutionCapable</key>\n  <true/>\n"
            + "</dict>\n</plist>\n";
    }
}
