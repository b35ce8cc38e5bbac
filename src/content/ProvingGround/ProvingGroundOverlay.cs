/*
 * Builds the controls that lie over the diorama and wires them to the crash show, the service
 * list, the pause panel and the gallery. Build adds the quit menu to the screen before it makes
 * the pause panel, because the panel's quit button looks the menu up there at once. Restart is
 * offered both on the screen and in the pause panel, and both buttons call StartOver on the same
 * show.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Audio;
using Tovra.SceneManagement;

namespace Ferrovane.Content.ProvingGround;

/// <summary>The buttons around the diorama. The bottom centre is left to the banner.</summary>
internal static class ProvingGroundOverlay
{
    public static void Build(CrashShow show)
    {
        var screen = Screens.Create("Overlay");
        screen.Object.Add<QuitMenu>();
        var hud = screen.AddChild("Hud").Fill(new(Theme.Margin));
        var services = ServiceList.AddTo(screen);
        AddPausePanel(screen, show);

        var subtitle = hud.AddPlaque(330, 46).At(Anchor.TopLeft, 35, -70);
        subtitle.AddHeading("proving_subtitle", 22).Filling(new(18, 6, 18, 10));
        // The sign's own rectangle sits inside a parent, and it is the parent that has to be moved
        // to the corner.
        hud.AddSign("proving_title", 400).Rect.Parent!.At(Anchor.TopLeft);

        hud.AddButton(Tone.Blue, "language_name", Icons.Globe, 230, 80)
            .At(Anchor.TopRight, -176)
            .OnClick(SwitchLanguage);
        hud.AddMuteToggle(AudioToggle.Toggles.Sounds, 76).At(Anchor.TopRight, -88);
        hud.AddRoundButton(Tone.Blue, Icons.Pause, 76)
            .At(Anchor.TopRight)
            .Object.Add(new PauseButton { pause = true });

        hud.AddRoundButton(Tone.Blue, Icons.List).At(Anchor.BottomLeft).OnClick(services.TogglePannel);
        hud.AddRoundButton(Tone.Amber, Icons.Train).At(Anchor.BottomLeft, 100).OnClick(OpenGallery);
        hud.AddButton(Tone.Green, "proving_again", Icons.Restart, 270, 92)
            .At(Anchor.BottomRight)
            .OnClick(show.StartOver);
    }

    private static void AddPausePanel(UiRect screen, CrashShow show)
    {
        var pause = screen.AddDialogue<Tovra.PausePanel>("pause_title", 460);
        pause.show_on_esc = false;
        pause.pannel.AddButton(Tone.Green, "pause_resume", Icons.Play, 360, 96).Object.Add<PauseButton>();
        // Carries two actions: the click starts the show over, and the PauseButton component acts
        // on the pause as it does on the resume button.
        pause
            .pannel.AddButton(Tone.Blue, "proving_again", Icons.Restart, 360)
            .OnClick(show.StartOver)
            .Object.Add<PauseButton>();
        pause
            .pannel.AddButton(Tone.Red, "pause_quit", Icons.Exit, 360)
            .OnClick(screen.Object.Get<QuitMenu>().ShowQuitDialogue);
    }

    private static void SwitchLanguage() => Languages.SetLanguage(Languages.GetNextLanguage());

    private static void OpenGallery()
    {
        // The pretend load has to be handed over before the switch, since it is meant for the
        // scene that comes next.
        new PretendLoad().LoadForNextScene();
        SceneLoaderBase.SwitchToScene(KitGalleryScene.Name);
    }
}
