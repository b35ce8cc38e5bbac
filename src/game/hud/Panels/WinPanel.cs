using Ferrovane.Engine.Tweening;

public sealed class WinPanel : PrimitivePanel
{
    private const float StarInterval = 0.25f;

    private readonly List<Tween> reveal = [];

    /// <summary>The earned-star marks, inactive in the scene.</summary>
    public SceneObject?[] stars = new SceneObject?[3];

    /// <summary>Pops in that many marks one after another, the first at once; only this win's marks show.</summary>
    public void ActiveStars(int value)
    {
        foreach (var step in reveal)
            step.Stop();
        reveal.Clear();
        foreach (var star in stars)
        {
            if (star.Exists())
                star.Active = false;
        }
        for (int i = 0; i < Math.Min(value, stars.Length); i++)
        {
            var star = stars[i];
            if (i == 0)
                Activate(star);
            else
                reveal.Add(Tweens.CallAfter(this, i * StarInterval, () => Activate(star)));
        }
    }

    private static void Activate(SceneObject? star)
    {
        if (star.Exists())
            star.Active = true;
    }
}
