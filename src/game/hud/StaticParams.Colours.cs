using System.Collections;
using Ferrovane.Engine.UI;

// These work on every picture and label on and under an object, inactive ones too, provided there is a picture.
// The routines run in game time and take the first picture as the measure of how far they have come.
public static partial class StaticParams
{
    private const float SameColourDistanceSquared = 1e-10f;

    public static void SetColor(SceneObject go, Color target)
    {
        foreach (var visual in VisualsOf(go))
            visual.Color = target;
    }

    /// <param name="list_Exclude">Its keys name the objects that are left alone.</param>
    public static void SetColor(
        SceneObject go,
        float alpha,
        IReadOnlyDictionary<string, float>? list_Exclude = null
    )
    {
        foreach (var visual in VisualsOf(go))
        {
            if (list_Exclude?.ContainsKey(visual.Object.Name) != true)
                visual.Alpha = alpha;
        }
    }

    public static IEnumerator LerpColorUI(SceneObject go, float alpha, float speed) =>
        LerpColor(go, alpha, speed, list_Exclude: null);

    /// <param name="list_Exclude">By name, the pictures that only follow while the alpha is below their value.</param>
    public static IEnumerator LerpColor(
        SceneObject go,
        float alpha,
        float speed,
        IReadOnlyDictionary<string, float>? list_Exclude
    )
    {
        if (VisualsOf(go) is not [var first, ..] visuals)
            yield break;
        for (float current = first.Alpha; current != alpha; )
        {
            current = Scalar.Approach(current, alpha, Clock.Delta * speed);
            foreach (var visual in visuals)
            {
                if (current < LimitOf(visual))
                    visual.Alpha = current;
            }
            yield return Wait.EndOfFrame;
        }

        float LimitOf(Visual visual) =>
            visual is Picture && list_Exclude?.TryGetValue(visual.Object.Name, out float limit) == true
                ? limit
                : float.PositiveInfinity;
    }

    public static IEnumerator LerpColorUI(SceneObject go, Color target, float speed)
    {
        if (VisualsOf(go) is not [var first, ..] visuals)
            yield break;
        while (
            Vector4.DistanceSquared(first.Color.ToVector(), target.ToVector()) >= SameColourDistanceSquared
        )
        {
            foreach (var visual in visuals)
                visual.Color = Color.Blend(visual.Color, target, Clock.Delta * speed);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The pictures, then the labels; nothing at all when there is no picture.</summary>
    private static Visual[] VisualsOf(SceneObject go)
    {
        Visual[] pictures = [.. go.AllBelow<Picture>(includeInactive: true)];
        if (pictures.Length > 0)
            return [.. pictures, .. go.AllBelow<Label>(includeInactive: true)];
        Log.Info("!!!!!!!!!!!!!!!! No Colors To Lerp");
        return [];
    }
}
