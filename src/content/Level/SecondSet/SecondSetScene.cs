using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Hud;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>Level 1 with the second panel set in place of the HUD's own timer and panels. The main flow does not lead here.</summary>
public static class SecondSetScene
{
    public const string Name = "Level_1_Panels";

    private const int Level = 1;

    public static void Register() => SceneCatalogue.Add(Name, Build);

    private static void Build()
    {
        LevelScenes.ChooseUnlessChosen(Level);
        var (hud, controller) = LevelBuilder.Build(Level, hudPanels: false);
        controller.raisesOnWin = true;
        hud.pausesOnBackKey = false;
        var top = LevelHud.TopOf(hud);
        TimerBars.AddTo(top, hud);

        // Over the HUD, which lies in the camera's space.
        var screen = Screens.Create("PanelSet", sortOrder: 1);
        screen.Object.Add<GameButtons>();
        SetPanels.AddPause(screen);
        SetPanels.AddWin(screen);
        SetPanels.AddLoose(screen);
        var bindings = screen.Object.Add(new SetBindings(hud));
        top.AddRoundButton(Tone.Blue, Icons.Pause, 80)
            .Named("ButtonPause")
            .At(Anchor.TopRight)
            .OnClick(bindings.OpenPause);
    }
}
