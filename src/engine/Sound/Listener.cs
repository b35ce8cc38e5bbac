using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.Sound;

/// <summary>The player's ears. They are where the main camera is, or at the origin without one.</summary>
public static class Listener
{
    // How much quieter the far ear hears a sound from straight beside the head.
    private const float WidestPan = 0.6f;

    /// <summary>From 0 to 1, over every sound.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is, except those that ignore this pause.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>How loud a sound at a place in the world is to the left and the right ear.</summary>
    internal static Vector2 Hear(Vector3 place, float near, float far)
    {
        var seen = Camera.Main is { } camera ? Vector3.Transform(place, camera.View) : place;
        float distance = seen.Length();
        if (!(distance < far))
            return Vector2.Zero;

        float closeness = distance <= near ? 1 : (far - distance) / (far - near);
        // A sound that passes close by crosses over gradually instead of flipping sides.
        float pan = WidestPan * seen.X / MathF.Max(distance, MathF.Max(near, 1));
        return closeness * closeness * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }
}
