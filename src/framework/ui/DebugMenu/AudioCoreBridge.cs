using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Tovra.Utility;

/// <summary>Reaches the sound engine, which sits above the framework and so cannot be referenced from it.</summary>
public static class AudioCoreBridge
{
    private const string AudioModule = "Ferrovane.Audio";

    /// <summary>Makes every audio group's pitch follow the time scale, or stop following it. Fails silently.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        try
        {
            var context = AssemblyLoadContext.GetLoadContext(typeof(AudioCoreBridge).Assembly)!;
            var module = context.LoadFromAssemblyName(new AssemblyName(AudioModule));
            var controller = module.GetType("Tovra.Audio.AudioControllerBase", throwOnError: true)!;
            var container = module.GetType("Tovra.Audio.AudioStreamContainer", throwOnError: true)!;
            var groups = controller.GetField("groups", BindingFlags.Static | BindingFlags.NonPublic)!;
            var property = container.GetProperty("HandleTimeScale")!;
            foreach (var group in (IEnumerable)groups.GetValue(null)!)
                property.SetValue(group, handle);
        }
        catch (Exception)
        {
            // A debug aid: without the sound engine there is nothing to follow.
        }
    }
}
