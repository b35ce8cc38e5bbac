namespace Ferrovane.Engine;

/// <summary>Downloaded bundles in the cache folder: a folder for each bundle, with a file for each version.</summary>
public static class BundleCache
{
    public static string Folder => Path.Combine(Phone.CacheFolder, "bundles");

    /// <summary>Deletes the bundle's other versions. A name that is not a plain file name is refused with a warning.</summary>
    public static void KeepOnly(string bundle, uint version)
    {
        if (!FileNames.IsPlain(bundle))
        {
            Log.Warn($"The cache of \"{bundle}\" was not cleared: that is not the name of a bundle.");
            return;
        }
        try
        {
            var folder = new DirectoryInfo(Path.Combine(Folder, bundle));
            foreach (var file in folder.Exists ? folder.GetFiles() : [])
            {
                if (file.Name != version.ToString())
                    file.Delete();
            }
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            Log.Warn($"The cache of \"{bundle}\" was not cleared: {failure.Message}");
        }
    }
}
