using Ferrovane.Engine.UI;
using Tovra.SceneManagement;

namespace Ferrovane.Content.Service;

/// <summary>The progress bar: a train that pulls in from the left and reaches the far side as the load ends.</summary>
/// <param name="views">Fades in late, so that a quick load flashes nothing.</param>
internal sealed class LoadingTrain(UiGroup views) : LoadingView
{
    private const float QuietSeconds = 0.15f;
    private const float FadeSeconds = 0.15f;
    private const float Eagerness = 12;

    private float age;
    private float goal;
    private float place;

    // The loader counts from 0 again for the scene itself, but a train does not jump back.
    protected override void Show(float progress) => goal = MathF.Max(goal, progress);

    protected override void Clear()
    {
        age = goal = place = 0;
        Pose();
    }

    protected override void OnLateFrame()
    {
        age += Clock.RealDelta;
        place = Scalar.Blend(place, goal, Clock.RealDelta * Eagerness);
        Pose();
    }

    private void Pose()
    {
        views.Alpha = (age - QuietSeconds) / FadeSeconds;
        Rect.AnchorMin = Rect.AnchorMax = new(place, 0.5f);
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Angles = new(0, 0, MathF.Sin(age * 14 + i * 2) * 0.9f);
    }
}
