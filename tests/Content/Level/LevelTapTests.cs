using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Content.Level;

public class LevelTapTests : GameTest
{
    [FreshFact]
    public void ATapWorksABarrierButNotThroughTheUi()
    {
        StartGame("Level_1_Medium");
        RunSeconds(1);
        var barrier = Stage.All<Barrier>()[0];
        var seen = Camera.Main!.ToScreen(barrier.Transform.Position + Vector3.UnitY);
        var onScreen = new Vector2(seen.X, seen.Y);

        Tap(onScreen);
        Assert.True(barrier.isLocked);

        // A card over the crossing, as the result and pause panels are.
        var hud = GameUIManager.Instance!.Object.Get<UiRect>();
        hud.AddChild("Card").Object.Add(new Picture { Color = Color.White });
        RunFrames();
        Assert.NotNull(UiHitTest.ObjectAt(onScreen));
        Tap(onScreen);
        Assert.True(barrier.isLocked);
    }
}
