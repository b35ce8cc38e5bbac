using Ferrovane.Content.Scenery;
using Ferrovane.Engine.Physics;
using static Ferrovane.Tests.Game.Traffic.Roadside;

namespace Ferrovane.Tests.Game.Scenery;

public class WanderingAnimalTests : EngineTest
{
    [FreshFact]
    public void ItWandersWithinItsRangeAndGrazesWhereItIsToldTo()
    {
        Ground();
        AnimalTemplates.Register();
        var deer = Resources.Get<Template>(AnimalTemplates.PathOf("deer")).Spawn().Get<AnimalAI_lite>();
        HashSet<string> shown = [];
        float farthest = 0;
        for (int second = 0; second < 120; second++)
        {
            RunSeconds(1);
            shown.Add(deer.ShownFlag ?? "");
            farthest = MathF.Max(farthest, (deer.Transform.Position with { Y = 0 }).Length());
        }
        Assert.InRange(farthest, 2, AnimalTemplates.Reach);
        Assert.Superset(
            new HashSet<string> { AnimalAI_lite.IdleFlag, AnimalAI_lite.WalkFlag, AnimalAI_lite.SitFlag },
            shown
        );

        // An area of grass round it: it stops and grazes until the next wander.
        var grass = new SceneObject("Grass") { Tag = AnimalAI_lite.EatTag };
        grass.Transform.Position = deer.Transform.Position;
        grass.Add(new BoxShape { IsTrigger = true, Size = new(4, 3, 4) });
        RunFrames(3);
        Assert.True(deer.eating);
        Assert.False(deer.isWalking);
        Assert.Equal(AnimalAI_lite.EatFlag, deer.ShownFlag);
        // A pass under way ends first: a sit, a pause and three walks at most.
        RunUntil(() => !deer.eating, 25 + deer.eatTime);
    }
}
