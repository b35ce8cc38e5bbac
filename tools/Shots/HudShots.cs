/*
 * Lists screenshots of the level's HUD and its panels over a crossing built for them. Reading All
 * registers BuildStage in the scene catalogue, and BuildStage ends by building the HUD for its
 * camera. Each shot goes through Showing, which finds the one GameUIManager on the stage, fills in
 * the mid-play values with ShowPlay, applies the shot's own change and runs the clock for 0.8 s.
 */
using Ferrovane.Content.Level.Hud;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Game;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tools.Shots;

/// <summary>
/// The level's HUD in mid-play and each of its panels, over a plain crossing of their own. The values are
/// written straight into the widgets, so no level has to run.
/// </summary>
internal static class HudShots
{
    private const string StageName = "HudStage";

    public static IEnumerable<Shot> All
    {
        get
        {
            if (!SceneCatalogue.Contains(StageName))
                SceneCatalogue.Add(StageName, BuildStage);
            return
            [
                Showing("Hud", _ => { }),
                Showing("HudPause", hud => Open(hud.PausePanel!)),
                Showing("HudWin", ShowWin),
                Showing("HudLose", hud => Open(hud.LosePanel!)),
                Showing("HudLoseNoVideo", ShowNoVideo),
                Showing("HudRecord", ShowRecord),
                Showing("HudDamage", hud => LevelHud.DamageFlashOf(hud).Alpha = 0.7f),
            ];
        }
    }

    private static Shot Showing(string name, Action<GameUIManager> show) => new(name, StageName, () =>
        {
            var hud = Stage.All<GameUIManager>().Single();
            // The common values go in first so that a shot can write over them, as ShowRecord does
            // with the car counter.
            ShowPlay(hud);
            show(hud);
            ManualClock.RunSeconds(0.8f);
        });

    /// <summary>Level 1 part-way through: six cars of ten across, the third star gone, a life lost.</summary>
    private static void ShowPlay(GameUIManager hud)
    {
        hud.levelNumberText!.Text = $"{hud.standart_text!.Text}: 1";
        var counter = hud.CarsCounter!;
        (counter.sliderCar!.Max, counter.sliderCar.Value, counter.countCarsText!.Text) = (10, 6, "6/10");
        // The bar stands at 66 of 120, a little over half, and the third star is hidden through
        // its alpha. None of these values is worked out from another, so they have to be kept in
        // step by hand.
        var timer = hud.GameTimer!;
        (timer.star_3_time, timer.star_2_time, timer.star_1_time) = (40, 70, 50);
        (timer.SliderMaxValue, timer.slider!.Value, timer.activeStar_3!.Alpha) = (120, 66, 0);
        Stage.All<LifeUIController>().Single()._lifesUI[^1]!.Enabled = false;
    }

    private static void ShowWin(GameUIManager hud)
    {
        Open(hud.WinPanel!);
        // Two stars match the mid-play state, where ShowPlay has already taken the third away.
        hud.WinPanel!.stars[0]!.Active = true;
        hud.WinPanel.stars[1]!.Active = true;
    }

    private static void ShowNoVideo(GameUIManager hud)
    {
        var lose = hud.LosePanel!;
        Open(lose);
        (lose._rewardButton!.Active, lose._noAdsView!.Active) = (false, true);
    }

    /// <summary>The endless mode's HUD has no timer, a full bar and the plain count.</summary>
    private static void ShowRecord(GameUIManager hud)
    {
        hud.GameTimer!.Object.Active = false;
        // Replaces the 6 of 10 from ShowPlay: a value of 1 out of 1 fills the bar, whatever the
        // count says.
        var counter = hud.CarsCounter!;
        (counter.sliderCar!.Max, counter.sliderCar.Value, counter.countCarsText!.Text) = (1, 1, "27");
        Open(hud.RecordPanel!);
        // Appends to the words already in the label, so the number follows them; a second call on
        // the same HUD would add it again.
        hud.RecordPanel!.scoreText!.Text += "27";
    }

    private static void Open(PrimitivePanel panel)
    {
        panel.Panel!.Active = true;
        panel.panelImage!.Alpha = 0.5f;
    }

    /// <summary>A road over a railway in a meadow, seen as a level sees its crossing.</summary>
    private static void BuildStage()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 5 });
        camera.Transform.Angles = new(48, 20, 0);
        // Backing away along the view direction from the origin keeps the crossing in the middle
        // of the picture, so the angles must be set before this.
        camera.Transform.Position = -camera.Transform.Forward * 70;
        new SceneObject("Sun").Add(new Daylight { HazeStart = 70 }).Transform.Angles = new(46, 78, 0);

        var palette = Palette.Farmland;
        var random = new RandomStream(3);
        var (plants, railway) = (new Plants(palette, random), new Railway(palette, random));
        var road = Course.Through((0, -60), (0, 60));
        var land = Group(
            Ground(new(-90, -60, 180, 120), facetSize: 3.5, random).Paint(palette.Grass).Mottle(random, 0.02),
            new Road(palette).Along(road),
            railway.Track(Course.Through((-90, 0), (90, 0))),
            railway.Crossing()
        );
        new SceneObject("Land").Add(new ModelView(land.ToModel()) { CastsShadow = false });

        Shape[] trees = [plants.Oak(), plants.Pine(), plants.Poplar(), plants.Bush()];
        // The signs send the plants round the four quarters in turn: i = 0 gives -x and -z, 1
        // gives +x and -z, 2 gives -x and +z, 3 gives both positive, so 60 plants make 15 a
        // quarter. The lower bounds, 6 and 5, keep their centres off the road and the track.
        var grove = Many(60, i =>
        {
            float x = random.Between(6, 60) * (i % 2 * 2 - 1);
            float z = random.Between(5, 40) * (i / 2 % 2 * 2 - 1);
            return random.Pick(trees).Varied(random).At(x, 0, z);
        });
        new SceneObject("Scenery").Add(new ModelView(Group(grove, railway.CrossingSigns()).ToModel()));

        LevelHud.Build(camera);
    }
}
