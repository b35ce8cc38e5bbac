/*
 * Tests the language picker, which has two forms: a LangButton showing the current flag, and a
 * SlidingPanel holding one LangToggle per language. The private builders Button and Panel put the
 * scene objects together in code, and the tests then change the language through SetLanguage or a
 * toggle and read back sprites, captions, activity and offsets. Where languages matter, Settings
 * is filled first, then InitLocalization.Init runs, and the components are built after that,
 * because they take their first state from the current language.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra.Localization;
using static Languages;
using static Languages.Language;

namespace Ferrovane.Tests.Framework.Localization;

public class LanguageChooserTests : LocalizationTest
{
    [FreshFact]
    public void TheButtonShowsTheCurrentFlagAndCaptionAndFollowsAChange()
    {
        // Must come before the button is built: the flag and caption are compared right after
        // building, with no frame run in between.
        InitLocalization.Init();
        var setting = new SceneObject("Setting");
        var caption = setting.AddChild("Caption").Add<Label>();
        var button = Button(setting, [Flag(English), Flag(Russian)], caption);
        Assert.Equal(("English", "Language: English"), (button.img!.Sprite!.Name, caption.Text));

        SetLanguage(Russian);
        Assert.Equal(("Russian", "Язык: Русский"), (button.img!.Sprite!.Name, caption.Text));
        // Two languages are available here, so the setting stays visible; with a single one it
        // hides itself, as a later test shows.
        Assert.True(setting.Active);
    }

    [FreshFact]
    public void FlagsThatAreNoLanguageAndLanguagesWithoutAFlagAreReportedAndTheFlagStays()
    {
        InitLocalization.Init();
        // Pirate is no member of Language at all, while None is one but stands for no real
        // language; both are reported as the button is built, and the English flag is still found.
        var button = Button(
            new SceneObject("Setting"),
            [Flag(English), Named("Pirate"), Named("None")],
            null
        );
        ExpectError("Icon Key should be language name, but is: Pirate");
        ExpectError("Icon Key should be language name, but is: None");

        // Russian is available but has no flag here, so the lookup fails with an error and the
        // picture keeps the last sprite that matched.
        SetLanguage(Russian);
        ExpectError("Language icon not found for name: Russian");
        Assert.Equal("English", button.img!.Sprite!.Name);
    }

    [FreshFact]
    public void WithOneLanguageTheSettingHidesAndTogglesForOtherLanguagesHide()
    {
        Settings.available_languages = [English];
        InitLocalization.Init();
        var setting = new SceneObject("Setting");
        Button(setting, [Flag(English), Flag(Russian)], null);
        Assert.False(setting.Active);

        // Panel makes a toggle for both languages although only English is available, so the
        // Russian one has to hide by itself.
        var (panel, toggles) = Panel([English, Russian]);
        Assert.Equal([true, false], toggles.Select(toggle => toggle.Object.Active));
        // The panel's children are read only after frames have run; by then the hidden Russian
        // toggle is not among them, so it takes no place in the scroll positions.
        RunFrames();
        Assert.Single(panel.children);
    }

    [FreshFact]
    public void SwitchingAToggleOnChoosesItsLanguageButShowingTheCurrentOneChoosesNothing()
    {
        Settings.available_languages = [English, German, Russian, French, Spanish];
        InitLocalization.Init();
        List<Language> announced = [];
        // Subscribed after Init, so the list holds only what the toggles cause and not the choice
        // made at the start.
        OnLangChange += announced.Add;
        var (_, toggles) = Panel([English, German, Russian, French, Spanish]);
        // The toggle of the current language is already on once built. Turning it on to show the
        // state must not count as a choice, hence the empty list.
        Assert.True(toggles[0].Object.Get<Toggle>().IsOn);
        Assert.Empty(announced);

        toggles[2].Object.Get<Toggle>().IsOn = true;
        Assert.Equal([Russian], announced);
        // Nobody switches the English toggle off directly; both belong to one ToggleGroup, which
        // lets go of the old one when another goes on.
        Assert.False(toggles[0].Object.Get<Toggle>().IsOn);
    }

    [FreshFact]
    public void OpeningScrollsToTheCurrentLanguageAndASecondPressTurnsBackFromWhereItWas()
    {
        Settings.available_languages = [English, German, Russian, French, Spanish];
        InitLocalization.Init();
        SetLanguage(Russian);
        var (panel, _) = Panel([English, German, Russian, French, Spanish]);
        RunFrames();
        // A closed panel rests at offset zero, which is also where it has to return at the end.
        Assert.Equal(Vector2.Zero, panel.Slider!.Offset);

        panel.ShowMenu();
        RunFrames(2);
        // Russian is index 2 of five toggles, and 2 / (5 - 1) = 0.5, so the list opens halfway
        // along.
        Assert.Equal(0.5f, panel.scroller!.Position.Y, 3);
        // The panel is 200 high and slides down, so fully open would be -200. A value from -199 to
        // -1 proves that the second press below comes in mid-slide.
        RunSeconds(0.2f);
        var halfway = panel.Slider.Offset;
        Assert.InRange(halfway.Y, -199, -1);

        panel.ShowMenu();
        RunFrames();
        // The offset has to lie between the point of the press and zero. A slide restarted from
        // the open end would jump below halfway and fail here.
        Assert.InRange(panel.Slider.Offset.Y, halfway.Y, 0);
        RunSeconds(0.6f);
        // Once back, the panel must also have stopped counting as moving, and the arrow must have
        // turned back to angle zero.
        Assert.Equal((Vector2.Zero, false), (panel.Slider.Offset, panel.isMoving));
        Assert.Equal(0, panel.Rotator!.Transform.LocalAngles.Z, 2);
    }

    [FreshFact]
    public void GetScrollPosSpreadsTheTogglesOverTheList()
    {
        var panel = new SceneObject("Panel").Add<UiRect>().Object.Add<SlidingPanel>();
        // With no toggles there is nothing to spread, and the position is 1.
        Assert.Equal(1, panel.GetScrollPos(0));
        // The toggles are assigned directly, so no frame is needed. With five of them index i
        // gives i / 4: 1 gives 0.25 and 4 gives 1.
        panel.children = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("T").Add<LangToggle>())];
        Assert.Equal([0, 0.25f, 0.5f, 1], new[] { 0, 1, 2, 4 }.Select(panel.GetScrollPos));
    }

    /// <summary>
    /// The button finds a flag by comparing the sprite's name with the language's name, so the enum
    /// name is what makes a sprite a flag.
    /// </summary>
    private static Sprite Flag(Language lang) => Named(lang.ToString());

    private static Sprite Named(string name) => new(name, new(4, 4), _ => { });

    /// <summary>
    /// The fields are set in the initializer, before Add, so that they are filled by the time the
    /// component joins the object. The picture is added first and is what the tests read through
    /// img.
    /// </summary>
    private static LangButton Button(SceneObject setting, Sprite[] flags, Label? caption) =>
        setting
            .AddChild("Flag")
            .Add<Picture>()
            .Object.Add(
                new LangButton
                {
                    lang_array = flags,
                    parentSettings = setting,
                    language_text = caption,
                }
            );

    /// <summary>A list sliding down by its height, with a toggle for each language, as a template would make them.</summary>
    private static (SlidingPanel Panel, LangToggle[] Toggles) Panel(Language[] languages)
    {
        var canvas = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        var panel = canvas.AddChild("Drawer").Pin(Anchor.Centre, new(300, 200));
        var viewport = panel.AddChild("Viewport");
        // Each language takes 100, so five make 500 against the panel's 200 and leave something to
        // scroll.
        var content = viewport.AddChild("Items").Pin(Anchor.Top, new(300, 100 * languages.Length));
        var list = panel.Object.Add(new ScrollView { Content = content, ScrollsVertically = true });
        var group = content.Object.Add<ToggleGroup>();
        var toggles = languages
            .Select(
                (lang, i) =>
                {
                    // Rows are stacked downwards from the top edge: index 2 sits at -200.
                    var item = content
                        .AddChild(lang.ToString())
                        .Pin(Anchor.Top, new(300, 100), new(0, -100 * i));
                    // The group is set before LangToggle is added, so the toggle is already
                    // grouped when LangToggle may switch it on.
                    item.Object.Add<Toggle>().Group = group;
                    return item.Object.Add(new LangToggle { lang = lang });
                }
            )
            .ToArray();
        var arrow = panel.AddChild("Arrow");
        // Added last, when the list, the arrow and the toggles exist.
        var sliding = panel.Object.Add(
            new SlidingPanel
            {
                scroller = list,
                Rotator = arrow,
                slide_direction = new(0, -1),
            }
        );
        return (sliding, toggles);
    }
}
