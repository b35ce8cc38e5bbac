using Ferrovane.Content.Models;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Scenery;

/// <summary>
/// The herd with its pooled cows, and the single cow that can be tapped. Cows are authored without blood: a
/// train that knocks one over tumbles it, and a single cow's fall shakes the view.
/// </summary>
public static class CowTemplates
{
    public const string Herd = "Scenery/Herd";
    public const string HerdCow = "Scenery/HerdCow";
    public const string SingleCow = "Scenery/Cow";
    public const string SingleBrownCow = "Scenery/BrownCow";

    /// <summary>The coats that a single cow may have, by the name a level file gives.</summary>
    public static readonly IReadOnlyDictionary<string, string> Coats = new Dictionary<string, string>
    {
        ["patched"] = SingleCow,
        ["brown"] = SingleBrownCow,
    };

    /// <summary>Kilograms: the knock's lift of 200 N s throws it into a short hop.</summary>
    public const float Mass = 50;

    private static readonly AnimalModels Patched = new(Models.Cow.Patched);
    private static readonly AnimalModels Brown = new(Models.Cow.Brown);

    public static void Register()
    {
        // Every third cow of a herd is brown, so that the herd is mixed whichever cows are out.
        int herdCows = 0;
        Resources.Add(HerdCow, () =>
            new Template("HerdCow", root =>
                Build(root, herdCows++ % 3 == 1 ? Brown : Patched, catchesRays: false)
                    .Object.Add(new CowController())
            )
        );
        Resources.Add(Herd, () =>
            new Template("Herd", root =>
                root.Add(new CowManager { CowPrefab = Resources.Get<Template>(HerdCow) })
            )
        );
        Resources.Add(SingleCow, () => new Template("Cow", root => Single(root, Patched)));
        Resources.Add(SingleBrownCow, () => new Template("BrownCow", root => Single(root, Brown)));
    }

    private static void Single(SceneObject root, AnimalModels models) =>
        Build(root, models, catchesRays: true).Object.Add(new SingleCowController());

    private static Body Build(SceneObject root, AnimalModels models, bool catchesRays)
    {
        root.Layer = Livestock.AnimalLayer;
        var rig = models.Build(root);
        rig.Looks.Add(AnimalMotion.Cow(rig));
        // Resting on the land's top, which lies at the road's surface, the hooves touch the drawn ground.
        const float Height = 1.5f;
        root.Add(
            new BoxShape
            {
                Size = new(1, Height, 2.55f),
                Centre = new(0, Road.Surface + Height / 2, 0.22f),
                CatchesRays = catchesRays,
            }
        );
        return root.Add(new Body { Mass = Mass, Frozen = Axes.Rotation });
    }
}
