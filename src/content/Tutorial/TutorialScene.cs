/*
 * Registers the lesson's scene and its level source, and assembles the scene from them on demand.
 * Build first lays the ground, road counters and crossing from the level file, then adds the
 * camera, train and HUD, and last the study components that tie them together. Those components
 * share one controller object and receive the same train and barriers, so each part has to exist
 * before the component that refers to it.
 */
using Ferrovane.Content.Level.Building;
using Game.Scripts.Core.Study;
using Tovra;

namespace Ferrovane.Content.Tutorial;

/// <summary>"Study_Level": the lesson on one crossing with two barriers, built from its own level file.</summary>
public static class TutorialScene
{
    public const string Name = nameof(Scenes.Study_Level);

    /// <summary>The level file, under the name that its mistakes are reported with.</summary>
    public const string FileName = "tutorial.yaml";

    /// <summary>Cars to count: the queue that the closed barriers held is across within the second pass, about 35 s in.</summary>
    public const int CarsToEndStudy = 8;

    private const string FilePath = "levels/tutorial";
    private const string SourcePath = "LevelSources/Tutorial";

    /// <summary>
    /// Resolves through the entry that Register adds, so Register has to run before this is read or
    /// the scene is built.
    /// </summary>
    public static LevelSource Source => Resources.Get<LevelSource>(SourcePath);

    public static void Register()
    {
        // The delegate puts off reading and parsing the level text until the resource is asked
        // for; mistakes are reported under FileName, not under the resource path.
        Resources.Add(SourcePath, () =>
            LevelFileReader.Read(FileName, Resources.Get<TextFile>(FilePath).Text, withSets: false)
        );
        SceneCatalogue.Add(Name, Build);
    }

    public static void Build()
    {
        var source = Source;
        LevelBuilder.Ground(source);
        var counters = RouteObjects.Build(source);
        var barriers = CrossingObjects.Build(source);
        LevelRig.Sun(source);

        // Created ahead of the camera because the camera rig takes it as an argument; the study
        // components join it further down.
        var controllerObject = new SceneObject(nameof(GameControllerStudy));
        var lens = LevelRig.Camera(source, controllerObject);
        new SceneObject("SoundEffects").Add<SoundEffectsController>();
        var train = TutorialTrain.Build(source);
        var (hud, spotlight) = TutorialHud.Build(lens);

        // The order in which the crossing's barriers were built decides which is first and second,
        // and the level must yield at least two or the indexing throws.
        var (first, second) = (barriers[0], barriers[1]);
        var guided = controllerObject.Add(
            new StudyStepByStep
            {
                circleTutorial = spotlight.Circle,
                studyTrain = train,
                _firstFingerAnim = spotlight.FirstFinger,
                _secondFingerAnim = spotlight.SecondFinger,
                firstBarrier = first,
                secondBarrier = second,
                barrierCamera = lens,
            }
        );
        var free = controllerObject.Add(
            new StudyFreeMode
            {
                studyTrain = train,
                firstBarrier = first,
                secondBarrier = second,
            }
        );
        controllerObject.Add(new StudyFingerHelper { first_barier = first, second_barier = second });
        var cars = controllerObject.Add(new StudyCarsLifeCycle { loadCarsResourcesCount = 8 });
        var controller = controllerObject.Add(
            new GameControllerStudy
            {
                carsCountToEndStudy = CarsToEndStudy,
                studyStepByStep = guided,
                studyFreeMode = free,
                studyCarsLifeCycle = cars,
                studyUIManager = hud,
            }
        );
        // The counters were built with the roads, before there was a controller, so they are
        // switched to study mode and given it only now.
        foreach (var counter in counters)
            (counter.study, counter.studyController) = (true, controller);
    }
}
