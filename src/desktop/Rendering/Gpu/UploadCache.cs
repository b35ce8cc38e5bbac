using System.Runtime.InteropServices;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Keeps the graphics card's copies of engine objects up to date, for as long as they are being drawn.</summary>
internal abstract class UploadCache<TSource, TCopy>
    where TSource : class
{
    private const int FramesKeptUnused = 120;

    private readonly Dictionary<TSource, (TCopy Copy, int Revision, int LastUsed)> entries = [];
    private int frame;
    private readonly SceneChangeWatch scenes = new();

    /// <summary>
    /// Releases the copies that have gone out of use. Those that the first frame of a new scene leaves unused go at
    /// once: they are the old scene's, and would otherwise be held beside the new scene's for seconds.
    /// </summary>
    public void EndFrame()
    {
        frame++;
        bool isNewScene = scenes.HasChanged();
        foreach (var (source, entry) in entries)
        {
            int framesUnused = frame - 1 - entry.LastUsed;
            if (framesUnused < (isNewScene ? 1 : FramesKeptUnused))
                continue;
            Release(entry.Copy);
            entries.Remove(source);
        }
    }

    protected TCopy CopyOf(TSource source, int revision)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out bool isKnown);
        if (!isKnown)
            entry.Copy = Create(source);
        if (!isKnown || entry.Revision != revision)
            Upload(source, entry.Copy);
        (entry.Revision, entry.LastUsed) = (revision, frame);
        return entry.Copy;
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Upload(TSource source, TCopy copy);

    protected abstract void Release(TCopy copy);
}
