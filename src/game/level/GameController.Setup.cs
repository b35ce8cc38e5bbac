/*
 * Chooses the level's tuning and fills the pools of cars, trains and vagons. OnCreated calls
 * LoadLevelParam and then LoadVehicles; OnFirstFrame later calls LoadVagons, which reads the
 * trains already in list_Trains, and SetCarSensors, which needs both settings and list_Cars.
 * Templates come from resource folders, and their copies are spawned at distant parking points and
 * kept in the controller's shared lists. Which trains get in depends on their shop data, through
 * DrawTrain.
 */
using Game.Scripts.GameSettings;

namespace Game.Scripts.Core;

public partial class GameController
{
    private const string CarsFolder = "CarsPrefabs";
    private const string TrainsFolder = "TrainsPrefabs";
    private const string VagonsFolder = "VagonsPrefabs";
    private const string FreeVagonsName = "FreeVagons";
    private const int SensorLengthOfCars = -1000;

    // Far from everything, where the pools wait before their first run.
    private static readonly Vector3 CarsParking = new(-30005, 0, -30005);
    private static readonly Vector3 TrainsParking = new(-30000, 0, -30000);
    private static readonly Vector3 VagonsParking = new(-10000, 0, -10000);

    /// <summary>
    /// Only the type and the difficulty come from the current-level record; everything else comes from the scene's
    /// own set.
    /// </summary>
    public void LoadLevelParam()
    {
        // Without a record the defaults of LevelSettingsVo decide, Levels and Medium, so
        // MediumParam is taken.
        var chosen = currentLevel?.levelSettings ?? new();
        var set =
            chosen.gameType == GameType.Infinity
                ? InfinityParams
                : chosen.difficulty switch
                {
                    Difficulty.Medium => MediumParam,
                    Difficulty.Hard => HardParam,
                    _ => EasyParam,
                };
        // A missing set leaves settings as it was, and OnCreated still goes on to LoadVehicles.
        if (set is null)
        {
            Log.Error($"The level has no {chosen.gameType} {chosen.difficulty} parameters.");
            return;
        }
        // Held by reference: a change made through settings also changes the scene's set.
        settings = set.levelSettings;
        Log.Info("Параметры уровня загружены");
    }

    public void LoadVehicles()
    {
        list_CarWays = Stage.All<WayPath>();
        list_TrainWays = Stage.All<TrainWay>();
        if (currentGameState != GameState.MenuDemo)
        {
            foreach (var template in Resources.InFolder<Template>(CarsFolder))
            {
                var car = template.Spawn(CarsParking, Quaternion.Identity);
                car.Name = template.Name + "_";
                if (car.FindBelow<CarEngine>(includeInactive: true) is { } engine)
                    list_Cars.Add(engine);
            }
        }
        var trains = Resources.InFolder<Template>(TrainsFolder);
        // The template count sets the number of draws, not one train of each model: five templates
        // give at most five trains, and one model may fill several slots.
        for (int slot = 0; slot < trains.Count; slot++)
        {
            if (DrawTrain(trains) is not { } template)
                continue;
            var train = template.Spawn(TrainsParking, Quaternion.Identity);
            train.Name = template.Name;
            if (train.FindBelow<TrainController>(includeInactive: true) is { } controller)
                list_Trains.Add(controller);
        }
        Log.Info("Машины, поезда и пути подгружены");
    }

    public void LoadVagons()
    {
        var holder = new SceneObject(FreeVagonsName);
        var templates = Resources.InFolder<Template>(VagonsFolder);
        list_Vagons = [];
        foreach (var train in list_Trains)
        {
            // Stocks one vagon for each position and possible type, so a train with 3 positions
            // and 2 types asks for 6 copies. A type without a template is skipped.
            for (int slot = 0; slot < train.list_TrainVagonPos.Count; slot++)
            {
                foreach (var type in train.list_possibleVagonTypes)
                {
                    var template = Pick(templates, each => VagonOf(each)?.currentVagonType == type);
                    if (template is null)
                        continue;
                    var copy = template.Spawn(VagonsParking, Quaternion.Identity, holder);
                    copy.Name = template.Name;
                    if (copy.FindBelow<Vagon>(includeInactive: true) is { } vagon)
                    {
                        vagon.freeVagonHolder = holder.Transform;
                        list_Vagons.Add(vagon);
                    }
                }
            }
        }
    }

    /// <summary>0 and -1000 leave every car its own length.</summary>
    public void SetCarSensors()
    {
        int length = settings.carSensorLenghtForLevel;
        if (length is 0 or SensorLengthOfCars)
            return;
        // Reaches just the cars pooled by then, so it has to run after LoadVehicles.
        foreach (var car in list_Cars)
            car.carSensorLenght = length;
    }

    /// <summary>
    /// A train that may run and wins the draw against its probability; failing that any train that may run; null
    /// when none may.
    /// </summary>
    private static Template? DrawTrain(List<Template> trains)
    {
        // One draw serves all candidates: at 0.4, available trains with probability 0.5 and 0.9
        // pass and one with 0.3 does not. The second Pick ignores probability, so a slot stays
        // empty only when no train is available.
        float draw = Dice.Play.Fraction();
        return Pick(trains, each => ShopOf(each) is { } shop && shop.IsAvailable() && draw < shop.probability)
            ?? Pick(trains, each => ShopOf(each)?.IsAvailable() == true);
    }

    private static ShopItemParams? ShopOf(Template train) =>
        train.Sample.FindBelow<ShopItemParams>(includeInactive: true);

    private static Vagon? VagonOf(Template vagon) => vagon.Sample.FindBelow<Vagon>(includeInactive: true);
}
