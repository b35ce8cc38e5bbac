using Ferrovane.Content.Menu.Diorama;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.Map;
using Tovra;
using Tovra.Utility;

namespace Ferrovane.Content.Menu;

/// <summary>
/// The main menu: the title and the four ways into the game fly in at the left, over the farm crossing going
/// about its day. The settings open from the gear at the top right; the banner has the top's middle.
/// </summary>
public static class MenuScene
{
    public const string Name = nameof(Scenes.MainMenu);

    /// <summary>The middle of the column of buttons, from the screen's left edge.</summary>
    private const float Column = 300;
    private const float ButtonWidth = 420;
    private const float MainHeight = 104;
    private const float OtherHeight = 80;
    private const float LogoWidth = 540;

    /// <summary>Where a button waits before it flies in: past the screen's left edge, shadow and all.</summary>
    private const float Offstage = -Column - ButtonWidth / 2 - 60;

    public static void Register() => SceneCatalogue.Add(Name, Build);

    /// <summary>Scenes that the menu may open; a button whose scene is missing does not show.</summary>
    public static bool Offers(Scenes scene) => SceneCatalogue.Contains(scene.ToString());

    private static void Build()
    {
        MenuDiorama.Build();
        var screen = Screens.Create("MenuScreen");
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();

        var menu = screen.Object.Add<MainMenuController>();
        var (upper, upperEnd) = AddTitle(safe);
        var (lower, lowerEnd) = AddTagline(safe);
        (menu.text_upper, menu.text_b_pos, menu.text_bottom, menu.text_u_pos) = (
            upper,
            upperEnd,
            lower,
            lowerEnd
        );

        // The passengers mode shows only once it is built; the buttons below it close up.
        bool hasPassengers = Offers(Scenes.LinearPassengerMap);
        float y = 40 - (MainHeight - OtherHeight) / 2;
        float NextRow() => y -= OtherHeight + 12;

        menu.levelButton = AddModeButton(safe, Tone.Green, "menu_levels", Icons.Map, 40, MainHeight) with
        {
            Scene = Scenes.LinearLevelsMap,
            LevelsMode = LEVELS_MODE.Standart,
            GameMod = GameMode.Standart,
        };
        var pulse = menu.levelButton.Button!.Object.Add(
            new ButtonPulsationAnimation { _targetScale = 1.08f }
        );
        pulse.Enabled = false;
        menu.infinityModeButton = AddModeButton(safe, Tone.Blue, "menu_endless", Icons.Trophy, NextRow()) with
        {
            Scene = Scenes.InfinityLevelsMap,
            LevelsMode = LEVELS_MODE.Infinity,
            GameMod = GameMode.Infinity,
        };
        menu.passengerButton = AddModeButton(
            safe,
            Tone.Blue,
            "menu_passengers",
            Icons.Train,
            hasPassengers ? NextRow() : y
        ) with
        {
            Scene = Scenes.LinearPassengerMap,
            LevelsMode = LEVELS_MODE.Standart,
            GameMod = GameMode.Passengers,
        };
        menu.passengerButton.Button!.Object.Active = hasPassengers;
        menu.garageButton = AddModeButton(safe, Tone.Amber, "menu_shop", Icons.Cart, NextRow()) with
        {
            Scene = Scenes.ShopTrains,
            LevelsMode = LEVELS_MODE.Standart,
            GameMod = GameMode.Standart,
        };

        var settings = SettingsCard.AddTo(screen);
        safe.AddRoundButton(Tone.Blue, Icons.Gear, 84)
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .OnClick(settings.TogglePannel);
        var quit = screen.Object.Add<QuitMenu>();
        quit.Enabled = false;
        screen
            .Object.Add(new BackKey { leave = quit.ShowQuitDialogue })
            .Closes(() => settings.isVisible, () => settings.ShowPannel(false));
    }

    private static (SceneObject Title, Transform End) AddTitle(UiRect safe)
    {
        const float Y = 252;
        var logo = safe.AddPicture(MenuArt.Logo);
        logo.Sized(LogoWidth, LogoWidth * MenuArt.Logo.Size.Y / MenuArt.Logo.Size.X);
        // Testers tap the title to reach the debug menu; a player finds nothing there.
        logo.BlocksPointer = true;
        logo.Object.Add<HiddenInformation>();
        logo.At(Anchor.Left, Column - LogoWidth / 2, Y + 480);
        return (logo.Object, Marker(safe, "TitleEnd", logo.Rect, Column - LogoWidth / 2, Y));
    }

    private static (SceneObject Tagline, Transform End) AddTagline(UiRect safe)
    {
        const float Y = 138;
        var tagline = safe.AddHeading("menu_tagline", 40).Sized(ButtonWidth + 80, 52);
        tagline.At(Anchor.Left, Column - (ButtonWidth + 80) / 2 + Offstage * 1.6f, Y);
        return (tagline.Object, Marker(safe, "TaglineEnd", tagline.Rect, Column - (ButtonWidth + 80) / 2, Y));
    }

    private static MainMenuController.MenuButton AddModeButton(
        UiRect safe,
        Tone tone,
        string key,
        Icon icon,
        float y,
        float height = OtherHeight
    )
    {
        var button = safe.AddButton(tone, key, icon, ButtonWidth, height);
        button.At(Anchor.Left, Column - ButtonWidth / 2 + Offstage, y);
        // Not to be pressed while it flies in, but not to look switched off either.
        button.IsInteractive = false;
        button.Object.Get<ButtonLook>().GreysWhenOff = false;
        var end = Marker(safe, key + "End", button.Rect, Column - ButtonWidth / 2, y);
        return new(button, default, default, end, default);
    }

    /// <summary>An empty rectangle where a thing is to go, anchored as the thing is, so a resize moves both alike.</summary>
    private static Transform Marker(UiRect parent, string name, UiRect like, float x, float y) =>
        parent.AddChild(name).Sized(like.Size.X, like.Size.Y).At(Anchor.Left, x, y).Transform;
}
