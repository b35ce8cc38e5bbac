using Ferrovane.Content.Service;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;
using RateMePlugin;
using Tovra;

namespace Ferrovane.Content.RateMe;

/// <summary>
/// The rate-me dialogue: five stars, of which the two on the right are a positive rating, a button that sends the
/// rating and a cross that closes it. Its scene stands in front of the fade's landscape; its template lies over
/// whatever scene is open.
/// </summary>
public static class RateMeDialogue
{
    public const string SceneName = nameof(Scenes.RateMeScene);
    public const string TemplatePath = RateMeModule.resourcesFolderName + "RateMeCanvas";
    public const string TextPath = RateMeModule.resourcesFolderName + "RateMeText";

    /// <summary>Above the scenes' canvases, below the service canvas with its fade and warnings.</summary>
    private const int TemplateOrder = 30000;

    private const int StarCount = 5;
    private const int FirstPositiveStar = 4;
    private const float StarSize = 104;

    private static readonly Color Backdrop = Color.Hex(0x081C4A);

    private static readonly Mural Land = new("RateMeLand", Landscape.Draw);

    public static void Register()
    {
        SceneCatalogue.Add(SceneName, BuildScene);
        Resources.Add(TemplatePath, () => new Template(TemplatePath, BuildTemplate));
        Resources.Add(TextPath, () => new TextFile(
                "RateMeText",
                """
                English Enjoying the game? Please give us a rating!
                Russian Нравится игра? Поставь нам оценку!
                """
            ));

        // The module's own voices, for a run whose localization has not started: the dispatcher's lines.
        foreach (
            var language in (Languages.Language[])[Languages.Language.English, Languages.Language.Russian]
        )
        {
            Resources.Add($"{RateMeModule.resourcesFolderName}rateme_{language}", () =>
                Resources.Get<SoundClip>($"sounds/MultiLanguage/{language}/{RateMeModule.audioFileTovraName}")
            );
        }
    }

    private static void BuildScene()
    {
        var screen = Screens.Create(SceneName);
        Land.PaintOn(screen.AddChild("Land").Filling());
        AddDialogue(screen);
    }

    private static void BuildTemplate(SceneObject root)
    {
        var screen = root.Add(new UiCanvas { SortOrder = TemplateOrder }).Rect;
        root.Add<PointerRouter>();
        AddDialogue(screen);
        root.Active = false;
    }

    private static void AddDialogue(UiRect screen)
    {
        var panel = screen.AddChild("Panel").Filling();
        panel.Object.Add(new Picture { Color = Backdrop });
        panel.Object.Add(new PanelScript());

        var card = panel.AddCard(780).Titled("rateme_title").AsColumn(28, Cards.Padding with { Bottom = 56 });
        card.AddCloseButton().Object.Add<CloseButton>();
        card.AddText(null, 32).Flowing(680).Object.Add<TextScript>();

        var stars = card.AddChild("Stars").Sized(600, StarSize).AsRow(12);
        for (int number = 1; number <= StarCount; number++)
        {
            var star = stars
                .AddPicture(Icons.Star.In(Tone.Amber))
                .Sized(StarSize, StarSize)
                .Named($"Star ({number})");
            star.BlocksPointer = true;
            star.Object.Add(new StarScript { positive = number >= FirstPositiveStar });
        }

        card.AddButton(Tone.Green, "rateme_rate", Icons.Tick, 300)
            .Named("Rate")
            .Object.Add<RateButtonScript>();
    }
}
