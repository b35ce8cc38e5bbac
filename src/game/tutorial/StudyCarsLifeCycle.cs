/*
 * Fills the pool when the component is created, then from the first frame runs one endless routine
 * that waits, looks for idle cars and puts some on random routes. StudyFreeMode steers it through
 * static events: a train getting ready pauses the routine, and both barriers being shut lets it go
 * on. The pool has to be loaded before the routine starts, because later rounds reuse its cars and
 * spawn no new ones.
 */
using System.Collections;
using Tovra;

namespace Game.Scripts.Core.Study;

/// <summary>The lesson's cars: a small pool, one sent onto a random route every few seconds.</summary>
public sealed class StudyCarsLifeCycle : Component
{
    private const string CarsFolder = "CarsPrefabs";

    private readonly List<CarEngine> freeCars = [];

    /// <summary>
    /// An upper limit: with 3 templates in the folder, 5 gives a pool of 3.
    /// </summary>
    public int loadCarsResourcesCount = 5;
    public int generateCarCount = 1;
    public float minDelayGenerateCar = 3;
    public float maxDelayGenerateCar = 6;

    /// <summary>Where the pool waits, far from the play.</summary>
    public Vector3 instantiateCarPosition = new(3000, 0, 3000);
    public bool isGenerateCars = true;
    public List<WayPath> _carWaysList = [];

    public List<CarEngine> CarsList { get; set; } = [];

    public static void SetCarWay(CarEngine car, WayPath way) => car.PlaceCar(way);

    protected override void OnCreated()
    {
        _carWaysList = Stage.All<WayPath>();
        LoadCars();
    }

    protected override void OnEnabled()
    {
        StudyFreeMode.OnTrainPrepareMove += OnTraInPrepareMoveInFreeMode;
        StudyFreeMode.OnBarriersIsBlocked += OnBarriersIsBlockedInFreeMode;
    }

    protected override void OnDisabled()
    {
        StudyFreeMode.OnTrainPrepareMove -= OnTraInPrepareMoveInFreeMode;
        StudyFreeMode.OnBarriersIsBlocked -= OnBarriersIsBlockedInFreeMode;
    }

    protected override void OnFirstFrame() => Run(GenerateCars());

    private void OnTraInPrepareMoveInFreeMode() => isGenerateCars = false;

    private void OnBarriersIsBlockedInFreeMode() => isGenerateCars = true;

    /// <summary>Each template at most once, so that no two cars of the pool look alike.</summary>
    private void LoadCars()
    {
        CarsList = [];
        var templates = Resources.InFolder<Template>(CarsFolder);
        List<Template> drawn = [];
        int count = Math.Min(loadCarsResourcesCount, templates.Count);
        for (int i = 0; i < count; i++)
        {
            // The cap on count leaves an undrawn template for each draw: with 3 templates, the
            // last draw still has 3 - 2 = 1 to pick.
            var template = Utils.GetRandomElement(templates, each => !drawn.Contains(each));
            drawn.Add(template);
            var copy = template.Spawn(instantiateCarPosition, Quaternion.Identity);
            copy.Name = $"Car_{i}";
            // A copy without a car in it uses up its number but stays out of the pool.
            if (copy.FindBelow<CarEngine>(includeInactive: true) is { } car)
                CarsList.Add(car);
        }
        Log.Info("Cars is load!");
    }

    private IEnumerator GenerateCars()
    {
        while (true)
        {
            while (!isGenerateCars)
                yield return Wait.PhysicsStep;
            yield return Wait.Seconds(Dice.Play.Between(minDelayGenerateCar, maxDelayGenerateCar));
            FindFreeCars();
            // With no idle car or no route this round is dropped, and a whole new delay passes
            // before the next look.
            if (freeCars.Count == 0 || _carWaysList.Count == 0)
            {
                yield return Wait.PhysicsStep;
                continue;
            }
            // Never more than are free: asking for more would place the same car twice.
            int placed = Math.Min(generateCarCount, freeCars.Count);
            for (int i = 0; i < placed; i++)
                freeCars[i].PlaceCar(Utils.GetRandomElement(_carWaysList));
        }
    }

    private void FindFreeCars()
    {
        freeCars.Clear();
        foreach (var car in CarsList)
        {
            // A destroyed car stays in CarsList, so its existence is tested before its field is
            // read.
            if (car.Exists() && car.isCarFree)
                freeCars.Add(car);
        }
    }
}
