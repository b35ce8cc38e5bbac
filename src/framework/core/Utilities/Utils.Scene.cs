using System.Collections;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Tovra;

public static partial class Utils
{
    /// <summary>Where the main camera's aspect lies between two different bounds: 0 at the narrower, 1 at the wider.</summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect)
    {
        if (Camera.Main is not { } camera)
            return 0;
        float narrow = MathF.Min(min_aspect, max_aspect);
        return Scalar.Saturate((camera.Aspect - narrow) / MathF.Abs(max_aspect - min_aspect));
    }

    public static float GetClipLength(Animator animator, string clipName)
    {
        if (animator.FindClip(clipName) is { } clip)
            return clip.Length;
        Log.Error($"Animator [{animator.Object.Name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <summary>A routine that fades the group in unscaled time.</summary>
    /// <param name="toggle_object">Activates its object before a full fade in, and deactivates it after a full fade out.</param>
    public static IEnumerator FadeAction(
        UiGroup group,
        float target,
        float duration,
        Action? callback = null,
        bool toggle_object = false
    )
    {
        target = Scalar.Saturate(target);
        if (toggle_object && target > 0.99f)
            group.Object.Active = true;

        if (duration <= 0)
            group.Alpha = target;
        float speed = CalcMultiplier(group.Alpha, target, duration);
        while (group.Alpha != target)
        {
            group.Alpha = Scalar.Approach(group.Alpha, target, Clock.RealDelta * speed);
            yield return null;
        }

        if (toggle_object && target < 0.01f)
            group.Object.Active = false;
        callback?.Invoke();
    }
}
