using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.Physics;

/// <summary>The one simulation that every running body and collider is part of, whatever its scene.</summary>
public static class PhysicsWorld
{
    private static readonly uint[] IgnoredLayers = new uint[32];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Whether objects on two layers touch and trigger each other, for the rest of the run. At first all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet)
    {
        Set(first, second);
        Set(second, first);

        void Set(int layer, int other) =>
            IgnoredLayers[layer] = meet
                ? IgnoredLayers[layer] & ~(1u << other)
                : IgnoredLayers[layer] | (1u << other);
    }

    internal static bool LayersMeet(SceneObject first, SceneObject second) =>
        (IgnoredLayers[first.Layer] & (1u << second.Layer)) == 0;

    internal static void Step()
    {
        Glide.AdvanceAll();
        ColliderIndex.CatchUp();
        FreeMotion.BeginStepOfAll();
        TouchFinder.Run();
        Solver.Run();
        FreeMotion.EndStepOfAll();
        TouchNews.Deliver();
    }

    /// <summary>Once everything has moved, before drawing.</summary>
    internal static void FinishFrame()
    {
        Glide.MeasureFrame();
        FreeMotion.InterpolateAll();
    }

    internal static void DeliverPress()
    {
        if (
            Input.WasPointerPressed
            && Camera.Main is { } camera
            && Casts.Nearest(camera.RayThrough(Input.PointerPosition), camera.Far, out var hit)
        )
            Audience.TellPress(hit.Collider);
    }
}
