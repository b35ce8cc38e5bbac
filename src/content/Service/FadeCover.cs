using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Content.Service;

/// <summary>What stands on the screen while the game starts and between its scenes.</summary>
internal static class FadeCover
{
    private const int Wagons = 16;

    // The logo is part of the picture, since the fade hides all its children while it runs.
    private static readonly Mural Cover = new("Cover", (pen, half) =>
    {
        Landscape.Draw(pen, half);
        pen.At(0, -116, Logo.Draw);
    });

    /// <summary>The same picture as the fade's, which therefore comes over it unseen.</summary>
    public static void BuildBootScene() => Cover.PaintOn(Screens.Create("Boot").AddChild("Cover"));

    public static void Build(SceneObject root)
    {
        var screen = root.Add<UiRect>().Fill();
        Cover.PaintOn(screen);
        root.Add(new UiGroup { Alpha = 0 });
        AddWipe(screen);
        AddLoadingViews(screen.AddChild("Loading").Hidden());
        root.Add<ServiceFade>();
    }

    private static void AddWipe(UiRect screen)
    {
        var wipe = Cover.PaintOn(screen.AddChild("Wipe")).Hidden();
        (wipe.Fill, wipe.FillAmount) = (Fill.FromLeft, 0);
        wipe.Rect.AddBoom(WipeEdge.Length).Object.Add(new WipeEdge(wipe)).Transform.Angles = new(0, 0, 90);
    }

    private static void AddLoadingViews(UiRect loading)
    {
        var train = loading.AddChild("Train").Sized(0, 0).At(Anchor.Left, y: -Landscape.RailDepth - 1);
        train.AddPicture(ToyTrain.Steam).At(Anchor.BottomRight, -36, 126);
        var wagons = Enumerable.Range(0, Wagons).Select(i => ToyTrain.Wagons[i % ToyTrain.Wagons.Length]);
        float behind = 0;
        foreach (var sprite in wagons.Prepend(ToyTrain.Engine))
        {
            train.AddPicture(sprite).At(Anchor.BottomRight, -behind);
            behind += sprite.Size.X - 4;
        }
        train.Object.Add(new LoadingTrain(loading.Object.Add<UiGroup>()));

        var plaque = loading.AddPlaque(190, 60).At(Anchor.Centre, y: -Landscape.RailDepth - 78);
        plaque.AddHeading(size: 32).Filling(new(16, 4)).Object.Add<LoadingPercent>();
    }
}
