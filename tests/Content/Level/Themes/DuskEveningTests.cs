/*
 * Checks the lights of the dusk theme by counting triangles per material and measuring bounds. The
 * window test builds the same terrace twice, lights a share of the panes in one copy and compares
 * the two models. The lamp test picks the one additive part out of a street lamp's model and
 * measures where it lies.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Models.Dusk;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Content.Level.Themes;

public class DuskEveningTests : EngineTest
{
    [FreshTheory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    [InlineData(0.6, true, true)]
    public void LitWindowsLightThatShareOfThePanesAndNothingElse(double share, bool anyLit, bool anyDark)
    {
        // Both terraces grow from seed 8, so LitWindows, which draws from a stream of its own, is
        // what sets them apart.
        var plain = new Terrace(Dusk.Theme.Palette, new RandomStream(8)).Build().ToModel();
        var lit = new Terrace(Dusk.Theme.Palette, new RandomStream(8))
            .Build()
            .LitWindows(new RandomStream(2), share)
            .ToModel();

        // A share of 0 must add no Lamp triangles and a share of 1 must leave no Glass, while 0.6
        // must add some Lamp and still leave some Glass.
        Assert.Equal(anyLit, Triangles(lit, Finishes.Lamp) > Triangles(plain, Finishes.Lamp));
        Assert.Equal(anyDark, Triangles(lit, Finishes.Glass) > 0);
        // Panes change their finish, not their count, and the walls stay as they were.
        Assert.Equal(
            Triangles(plain, Finishes.Glass) + Triangles(plain, Finishes.Lamp),
            Triangles(lit, Finishes.Glass) + Triangles(lit, Finishes.Lamp)
        );
        Assert.Equal(Triangles(plain, Finishes.Matte), Triangles(lit, Finishes.Matte));
        Assert.Equal(plain.Bounds, lit.Bounds);
    }

    [FreshFact]
    public void TheStreetLampsCastAPoolOfLightOnTheGroundBeneathTheirLantern()
    {
        var lamp = new SceneryKinds(Dusk.Theme, new RandomStream(5)).Thing("streetLamp").ToModel();
        // Fails unless exactly one part blends additively, and hands that part back.
        var pool = Assert.Single(lamp.Parts, part => part.Material.Blending == Blending.Additive);

        var bounds = pool.Mesh.Bounds;
        Assert.InRange(bounds.Max.Y, 0.1f, 0.35f);
        Assert.InRange(bounds.Size.X, 4, 7);
        // Under the lantern, which hangs out towards z.
        Assert.InRange(bounds.Centre.Z, 0.6f, 1.2f);
    }

    /// <summary>
    /// Three indices make a triangle; a material that no part uses counts as 0.
    /// </summary>
    private static int Triangles(Model model, Material material) =>
        model.Parts.Where(part => part.Material == material).Sum(part => part.Mesh.Indices.Length / 3);
}
