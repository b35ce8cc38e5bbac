using System.Collections;
using Tovra;
using Tovra.Services;

namespace Ferrovane.Device.Market;

/// <summary>Offers an update only when the device settings name one, and downloads it at a phone's pace.</summary>
internal sealed class UpdateSource(UpdateSettings settings) : IUpdatePlugin
{
    public const long BytesPerSecond = 4 << 20;

    public void check(IUpdateListener listener)
    {
        if (settings.Size <= 0)
            listener.onSkippedAppUpdate();
        else
            CoroutineHandler.Start(Download(listener));
    }

    private IEnumerator Download(IUpdateListener listener)
    {
        long total = settings.Size;
        listener.onBeginLoadAppUpdate(total);
        for (long loaded = 0; loaded < total; )
        {
            yield return null;
            if (settings.Download == Outcome.Stalls)
                continue;
            loaded = Math.Min(total, loaded + (long)(BytesPerSecond * Clock.RealDelta));
            listener.onLoadProgressAppUpdated(loaded);
            if (settings.Download == Outcome.Fails && loaded * 2 >= total)
            {
                listener.onFailedAppUpdate();
                yield break;
            }
        }
        // A phone would now restart into the new version; here the game goes on with the one it has.
        Log.Info("The update is in place.");
        listener.onSkippedAppUpdate();
    }
}
