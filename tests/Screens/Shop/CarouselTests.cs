/*
 * Exercises the shop's carousel, in which each train for sale is a copy in list_Items with a twin
 * at the same index of list_Items__invert. A button or swipe changes currentSelectorCounter, gives
 * the outgoing pair a target at one end and places the incoming pair at the other, from where it
 * glides to the centre over the next frames. Tests therefore read targets and starting places
 * straight after the call, and final places only after Settle. The edge cases are a shop with one
 * train and a shop with none.
 */
using Ferrovane.Content.Vehicles.Rail;
using Tovra;

namespace Ferrovane.Tests.Shop;

public class CarouselTests : ShopTest
{
    private static Vector3 At(Transform? anchor) => anchor!.Position;

    private static Vector3 Position(ShopItemParams copy) => copy.Transform.Position;

    [FreshFact]
    public void EveryLockableTrainComesAsAPairOfTwinsFacingEachOther()
    {
        OpenShop();
        var lockable = Resources
            .InFolder<Template>(RollingStockTemplates.TrainsFolder)
            .Where(each => !each.Sample.FindBelow<ShopItemParams>(includeInactive: true)!.isUnlockedByDefault)
            .Select(each => each.Name);
        // Sequences are compared item by item, so both lists must also keep the folder's order.
        Assert.Equal(lockable, Shop.list_Items.Select(copy => copy.Object.Name));
        Assert.Equal(lockable, Shop.list_Items__invert.Select(copy => copy.Object.Name));
        for (int i = 0; i < Shop.list_Items.Count; i++)
        {
            var (copy, twin) = (Shop.list_Items[i], Shop.list_Items__invert[i]);
            Assert.Equal(copy.ID, twin.ID);
            Near.Equal(-Vector3.UnitX, copy.Transform.Forward);
            Near.Equal(Vector3.UnitX, twin.Transform.Forward);
            foreach (
                var star in new[] { copy, twin }.Select(each => each.Object.FindBelow<TrainController>()!)
            )
                Assert.False(star.extraStar.Exists() && star.extraStar.Object.IsActiveInScene);
        }
        Settle();
        // The glide only nears its target, hence the tolerance. If at most 0.42 of the way is left
        // after each third of a second, the twelve thirds in Settle leave less than 0.0001 of it.
        Near.Equal(At(Shop.trCenter), Position(Shown), 0.01f);
        Near.Equal(At(Shop.trCenter_invert), Position(Shop.list_Items__invert[0]), 0.01f);
    }

    [FreshFact]
    public void NextAndPreviousWrapAroundAndBothSendTheShownPairOutAtTheFarEnd()
    {
        OpenShop();
        Settle();
        int count = Shop.list_Items.Count;
        // With false the counter steps back, here from 0 to the last index, yet the pair still
        // leaves towards trAfter and the new one enters at trBefore, just as with true.
        // OnButtonPrev is the call that swaps the two ends.
        Shop.OnButtonNext(false);
        Assert.Equal(count - 1, Shop.currentSelectorCounter);
        Assert.Equal((Shop.trAfter, Shop.trAfter_invert), Targets(0));
        Assert.Equal((Shop.trCenter, Shop.trCenter_invert), Targets(count - 1));
        Near.Equal(At(Shop.trBefore), Position(Shown));

        // As many steps as there are trains make one full round, so the counter ends where it
        // began, and one step more wraps it to 0.
        for (int i = 0; i < count; i++)
            Shop.OnButtonNext(true);
        Assert.Equal(count - 1, Shop.currentSelectorCounter);
        Shop.OnButtonNext(true);
        Assert.Equal(0, Shop.currentSelectorCounter);

        Settle();
        Near.Equal(At(Shop.trCenter), Position(Shown), 0.01f);
        Near.Equal(At(Shop.trAfter), Position(Shop.list_Items[count - 1]), 0.01f);
        Near.Equal(At(Shop.trAfter_invert), Position(Shop.list_Items__invert[count - 1]), 0.01f);
    }

    [FreshFact]
    public void GoingBackBacksTheShownPairOutTheWayItCame()
    {
        OpenShop();
        Settle();
        Shop.OnButtonPrev();
        Assert.Equal(Shop.list_Items.Count - 1, Shop.currentSelectorCounter);
        Assert.Equal((Shop.trBefore, Shop.trBefore_invert), Targets(0));
        // No frame has run, so the incoming pair was put at the far end at once and did not glide
        // there.
        Near.Equal(At(Shop.trAfter), Position(Shown));
        Near.Equal(At(Shop.trAfter_invert), Position(Shop.list_Items__invert[^1]));
    }

    /// <summary>The glide covers a fixed share of the way each second, and the wheels turn only while it lasts.</summary>
    [FreshFact]
    public void ACopyGlidesInEverSlowerWithItsWheelsTurningUntilItStands()
    {
        OpenShop();
        Settle();
        Shop.OnButtonNext(true);
        var wheels = Shown.Object.Find<locomotiveController>()!;
        float start = Vector3.Distance(Position(Shown), At(Shop.trCenter));
        RunSeconds(1 / 3f);
        float left = Vector3.Distance(Position(Shown), At(Shop.trCenter));
        // A steady glide would give no such bound for other distances; what is fixed is the share
        // left, between 0.3 and 0.42 after a third of a second.
        Assert.InRange(left / start, 0.3f, 0.42f);
        // Wheel speed follows the glide: high while much of the way is left, and under 1 once the
        // copy has all but arrived.
        Assert.True(wheels.speed > 100);
        Settle();
        Assert.True(wheels.speed < 1);
    }

    [FreshFact]
    public void SwipesTurnTheCarouselButNotOverAnOpenPanel()
    {
        OpenShop();
        var middle = Display.Size / 2;
        // A drag to the left brings the next train and one to the right the previous; 200 is well
        // beyond the length a swipe needs.
        Drag(middle, middle + new Vector2(-200, 0));
        Assert.Equal(1, Shop.currentSelectorCounter);
        Drag(middle, middle + new Vector2(200, 0));
        Assert.Equal(0, Shop.currentSelectorCounter);

        Shop.PurchaseController!.ShowPanel();
        Drag(middle, middle + new Vector2(-200, 0));
        Assert.Equal(0, Shop.currentSelectorCounter);
    }

    [FreshFact]
    public void WithOneTrainForSaleTheSameCopyLeavesAndComesStraightBack()
    {
        // TankEngine is unlocked by default and so not for sale, which leaves Crocodile alone.
        OpenShop(selling: ["TankEngine", "Crocodile"]);
        Settle();
        Assert.Single(Shop.list_Items);
        Assert.False(IsShowing(Shop.buttonNext) || IsShowing(Shop.buttonPrev));
        Shop.OnButtonNext(true);
        Assert.Equal(0, Shop.currentSelectorCounter);
        // The copy is both the outgoing and the incoming one, so the incoming placement and target
        // must be applied last, or it would stay parked at the far end.
        Near.Equal(At(Shop.trBefore), Position(Shown));
        Assert.Equal((Shop.trCenter, Shop.trCenter_invert), Targets(0));
    }

    /// <summary>Nothing to sell: no train, no price, no buy, and every button and swipe harmless.</summary>
    [FreshFact]
    public void AShopWithNothingToSellStaysEmptyAndCalm()
    {
        OpenShop(wallet: 500, selling: ["TankEngine", "Shunter"]);
        Assert.Empty(Shop.list_Items);
        Assert.Null(Shop.Shown);
        // With no items there is no index to wrap to, so each of these calls must return without
        // touching the lists. A logged error would fail the test too, when it is disposed.
        Shop.OnButtonNext(true);
        Shop.OnButtonNext(false);
        Shop.OnButtonPrev();
        Shop.OnButtonBuy();
        var middle = Display.Size / 2;
        Drag(middle, middle + new Vector2(-200, 0));
        RunSeconds(1);

        Assert.Equal(500, Wallet);
        Assert.Equal("", Shop.TextPrice!.Text);
        Assert.Equal("", Shop.TextName!.Text);
        Component?[] parts =
        [
            Shop.buttonBuy,
            Shop.imageStar,
            Shop.lockImage,
            Shop.standartLock,
            Shop.buttonNext,
            Shop.buttonPrev,
        ];
        // IsShowing is false for a part that does not exist as well as for an inactive one.
        Assert.DoesNotContain(parts, IsShowing);
        Assert.False(IsShowing(Shop.ownedBadge));
        Assert.Empty(Stage.All<TrainController>());
    }

    [FreshFact]
    public void TheShopPlaysItsOwnLoopAtHalfVolume()
    {
        OpenShop();
        RunSeconds(1);
        var music = Assert.Single(StreamGroup.MUSIC.Container().GetAllPlaying());
        Assert.Equal((ShopController.Music, 0.5f, true), (music.Clip!.Name, music.Volume(), music.Loop()));
    }

    /// <summary>Frames while a pair glides in, its wheels turn and the smoke rises, well within a kilobyte each.</summary>
    [FreshFact]
    public void AGlidingFrameAllocatesNextToNothing()
    {
        OpenShop();
        Settle();
        Shop.OnButtonNext(true);
        // A few frames first keep the cost of the click itself out of the measurement.
        RunFrames(5);
        long allocated = Allocation.Steady(() => RunFrames(30));
        Assert.InRange(allocated, 0, 30 * 1024);
    }

    private static (Transform?, Transform?) Targets(int index) =>
        (Shop.list_Items[index].currentTargetPos, Shop.list_Items__invert[index].currentTargetPos);
}
