/*
 * Puts together the scrolling map of the tutorial, the linear levels and the train depots.
 * LinearMapLayout decides where things stand; Trains decides which locomotives get a depot and how
 * many stars each needs. Build first collects the stops for the scenery, then creates the frame,
 * the items, the train store and the spotlight, and last the LevelController that ties them
 * together. The idle helpers and the store are linked to these same objects, so they have to be
 * created in that order.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.UiKit;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.Additions;
using Game.UI.LinearMap;

namespace Ferrovane.Content.Maps;

/// <summary>
/// "LinearLevelsMap": the tutorial and the levels along one line through farmland, with a depot beside
/// the line for each train that the stars won unlock.
/// </summary>
public static class LinearMapScene
{
    public const string Name = "LinearLevelsMap";

    /// <summary>Long enough that nobody reading the map is taken by surprise.</summary>
    public const float AutoStartSeconds = 180;

    /// <summary>
    /// InfinityMapScene uses this wait and AutoStartSeconds as well, so a change here reaches both
    /// maps.
    /// </summary>
    public const float FingerSeconds = 6;

    /// <summary>The locomotives that are not free from the start, cheapest first, with the stars each needs.</summary>
    public static IReadOnlyList<(Template Train, int Stars)> Trains
    {
        // Worked out anew on each read. Sorting by price and then by ID keeps the order steady
        // when prices are equal, which matters because the stars depend on a train's place in it.
        get
        {
            var lockable = Resources
                .InFolder<Template>(RollingStockTemplates.TrainsFolder)
                .Select(train => (Train: train, Shop: train.Sample.Get<ShopItemParams>()))
                .Where(train => !train.Shop.isUnlockedByDefault)
                .OrderBy(train => train.Shop.price)
                .ThenBy(train => train.Shop.ID)
                .ToList();
            // The shop price only ranks the trains; the stars come from the rank. With 57 stars
            // and 5 trains they are 10, 19, 28, 38 and 48, as Round takes a half to the even
            // number: 9.5 to 10, but 28.5 to 28.
            return [.. lockable.Select((train, index) => (train.Train, StarsFor(index, lockable.Count)))];
        }
    }

    private static int AllStars => 3 * MapLevels.Count;

    internal static void Build()
    {
        // Needed before the frame, because the scenery is given the stops when it is created.
        var layout = Layout();
        var scenery = new MapScenery(LinearMapLayout.Track, MapPalette.Farmland, layout, seed: 1905);
        var frame = MapFrame.Create(Name, "map_title", scenery, LinearMapLayout.Length);

        var tutorial = MapItems.AddTutorial(frame.Strip, LinearMapLayout.Tutorial, MapLevels.Tutorial);
        var levels = new List<LevelItemStandard>();
        for (int number = 1; number <= MapLevels.Count; number++)
            levels.Add(MapItems.AddLevel(frame.Strip, number, LinearMapLayout.Level(number)));

        // Read once, so that the loop does not load and sort the trains again at each step.
        var trains = Trains;
        // These three lists run in parallel: the same index means the same train in each, so they
        // must be filled together.
        var depots = new List<LevelItemBuy>();
        var shop = new List<ShopItemParams>();
        var pictures = new List<Sprite?>();
        for (int i = 0; i < trains.Count; i++)
        {
            var (train, price) = trains[i];
            // The price leads to a level and the level to a place: 19 stars give (19 + 2) / 3 = 7,
            // so that depot stands between levels 7 and 8.
            var at = LinearMapLayout.Depot(LinearMapLayout.LevelReaching(price));
            var picture = TrainPictures.Of(train);
            depots.Add(MapItems.AddTrain(frame.Strip, i, at, price, picture));
            shop.Add(train.Sample.Get<ShopItemParams>());
            pictures.Add(picture);
        }
        var finger = frame.AddFinger();

        var stars = AddStarCount(frame.Bar);
        var store = TrainStoreCard.AddTo(frame.Screen);
        (store.buyTrainItems, store.mainStarsPanel) = (depots, stars);
        // The back key was put on the screen by MapFrame.Create. While the store is open, it
        // closes the store.
        frame.Screen.Object.Get<BackKey>().Closes(() => store.panel.Active, store.CloseBuyTrainStore);
        var circle = CircleCover.AddTo(frame.Screen);

        var rules = frame.Screen.AddChild("MapRules").Object;
        var fingerHelper = rules.AddChild("IdleFinger");
        fingerHelper.Add(new TouchActivity { timeForNonActivity = FingerSeconds });
        // Kept in a variable because the controller below needs it.
        var hint = fingerHelper.Add(new FingerMapHelperBase { finger = finger });
        var controller = rules.Add(
            new LevelController
            {
                currentLevel = LevelSets.CurrentLevel,
                levelMapTweaker = frame.Tweaker,
                starsPanel = stars,
                fingerMapHelper = hint,
                studyLevelItem = tutorial,
                playLevelItems = levels,
                levelItemParams = [.. MapLevels.Linear],
                buyTrainLevelItem = depots,
                list_Itrains = shop,
                image_trains = pictures,
                _circleTutorial = circle,
                BackgroundMusic = "music_Ferrovane2Loop",
            }
        );
        var idleStart = rules.AddChild("IdleStart");
        idleStart.Add(new TouchActivity { timeForNonActivity = AutoStartSeconds });
        idleStart.Add(new AutoLoadLevel { levelController = controller });
    }

    /// <summary>Evenly over the stars there are, the dearest a little short of all of them.</summary>
    private static int StarsFor(int index, int count) =>
        (int)MathF.Round(AllStars * (index + 1f) / (count + 1));

    /// <summary>
    /// Uses the same layout calls as the items in Build, so the scenery knows the true places. A
    /// depot's place depends on its level alone, so trains must lead to different levels to stand
    /// apart.
    /// </summary>
    private static List<Vector2> Layout()
    {
        List<Vector2> stops = [LinearMapLayout.Tutorial];
        for (int number = 1; number <= MapLevels.Count; number++)
            stops.Add(LinearMapLayout.Level(number));
        foreach (var (_, stars) in Trains)
            stops.Add(LinearMapLayout.Depot(LinearMapLayout.LevelReaching(stars)));
        return stops;
    }

    /// <summary>
    /// The returned panel is shared: both the store card and the controller are given it.
    /// </summary>
    private static StarsPanel AddStarCount(UiRect bar)
    {
        var plaque = bar.AddPlaque(200, 72).Named("StarsPanel").At(Anchor.TopRight, 0, -6).AsRow(8);
        plaque.AddPicture(Icons.Star.Sprite).Sized(52, 52);
        var count = plaque.AddHeading(null, 38).Saying("0/57").Sized(110, 56).Aligned(Anchor.Left);
        return plaque.Object.Add(new StarsPanel { starsCount = count });
    }
}
