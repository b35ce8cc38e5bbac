using Game.Scripts.Core;
using Tovra;

namespace Ferrovane.Tests.Shop;

/// <summary>What is bought in the shop outlives the run and joins the trains of level 1.</summary>
public class BoughtTrainTests : ShopTest
{
    [FreshFact]
    public void TrainsBoughtHereSurviveARestartAndRunInLevelOne()
    {
        OpenShop(wallet: 10_000, onDisk: true);
        var forSale = Shop.list_Items.Select(copy => copy.Object.Name).ToHashSet();
        for (int i = 0; i < Shop.list_Items.Count; i++, Shop.OnButtonNext(true))
            TapOn("BuyButton");
        int spent = Shop.list_Items.Sum(copy => copy.price);
        RunFrames(3);

        // The store read back from the disk, as a new run would.
        Preferences.Attach(TempFolder);
        Assert.Equal(10_000 - spent, Wallet);
        Assert.All(Shop.list_Items, copy => Assert.True(copy.IsItemUnlocked()));

        SceneLoader.SwitchToScene(Scenes.Level_1_EMHI);
        RunUntil(() => GameController.instance.Exists());
        var pool = GameController.instance!.list_Trains;
        Assert.Contains(pool, train => forSale.Contains(train.Object.Name));
        // It runs a whole line of the level, as the generator would send it.
        var bought = pool.First(train => forSale.Contains(train.Object.Name));
        var line = Stage.All<TrainWay>()[0];
        RunUntil(() => !line.isWayBusy, 60);
        bought.PlaceTrain(line, 20);
        RunFrames();
        var start = bought.Transform.Position;
        RunSeconds(1);
        Assert.True(Vector3.Distance(start, bought.Transform.Position) > 10 && !bought.isCarFree);
        RunUntil(() => bought.isCarFree, 60);
    }

    [FreshFact]
    public void ATrainNotBoughtNeverJoinsLevelOne()
    {
        OpenShop(wallet: 0);
        var forSale = Shop.list_Items.Select(copy => copy.Object.Name).ToHashSet();
        SceneLoader.SwitchToScene(Scenes.Level_1_EMHI);
        RunUntil(() => GameController.instance.Exists());
        Assert.DoesNotContain(GameController.instance!.list_Trains, train =>
            forSale.Contains(train.Object.Name)
        );
    }
}
