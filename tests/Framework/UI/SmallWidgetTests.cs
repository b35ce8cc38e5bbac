/*
 * Tests small controls one at a time: click handlers, a toggle button, link buttons and the
 * quality menu. Each test builds its control on the shared canvas, taps it by name or position,
 * and reads what was recorded or stored. Global state such as the platform, the shell or a saved
 * preference is set before the control is added.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

public class SmallWidgetTests : WidgetTest
{
    [FreshFact]
    public void AClickHandlerKeepsQuietWhileItsControlIsSwitchedOff()
    {
        int clicks = 0;
        var button = Box(Canvas, "button").Object.Add<Button>();
        button.Object.Add<PointerClickHandler>().OnClick(_ => clicks++);
        TapOn("button");
        button.IsInteractive = false;
        TapOn("button");
        Assert.Equal(1, clicks);
    }

    [FreshFact]
    public void AToggleButtonCentresItsPivotInPlaceAndHearsTapsAndCode()
    {
        var rect = Box(Canvas, "toggle").Pin(Anchor.TopLeft, new(100, 40), new(30, -20));
        // The scale is set before the toggle button is added, so moving the pivot to the centre
        // has to allow for it. The area stays 100 * 2 by 40 * 3 pixels, with its bottom at 720 -
        // 20 - 120 = 580.
        rect.Transform.LocalScale = new(2, 3, 1);
        rect.Object.Add<Toggle>();
        var animator = rect.Object.Add(new Animator().Add(new("Idle")));
        var recorder = rect.Object.Add<RecordingToggle>();

        Assert.Equal((new Vector2(0.5f), true), (rect.Pivot, animator.IsInRealTime));
        AssertOnScreen(rect, 30, 580, 200, 120);
        TapOn("toggle");
        // The tap has switched the toggle on; switching it off from code must reach the same
        // callback.
        recorder.SetToggle(false);
        Assert.Equal([true, false], recorder.Values);
    }

    [FreshTheory]
    [InlineData(Platform.Android, "site", "https://www.example.com/")]
    [InlineData(Platform.IOS, "site", "https://example.com/ios")]
    [InlineData(Platform.Desktop, "terms", "https://policy.example.com/terms_of_use_app.html")]
    [InlineData(Platform.IOS, "policy", "https://policy.example.com/privacy_policy_appstore_fallowmere.html")]
    [InlineData(Platform.Android, "policy", null)]
    [InlineData(Platform.IOS, "no site", null)]
    public void ALinkOpensThePlatformsAddressOrHidesWithoutOne(
        Platform platform,
        string kind,
        string? address
    )
    {
        var shell = new RecordingShell();
        (App.Platform, Phone.Shell, TovraSettings.settings.android_policy_url) = (platform, shell, "");
        var link = Box(Canvas, "link")
            .Object.Add<LinkButton>(
                kind switch
                {
                    "site" => new OpenURL { overrideForIOS = "https://example.com/ios" },
                    "no site" => new OpenURL { URL = "" },
                    _ => new OpenPolicyURL { openTermsOfUse = kind == "terms" },
                }
            );
        // Gives a link without an address time to hide before the tap, which goes to a position
        // because there may be nothing left to hit.
        RunFrames();
        Tap(Middle);

        Assert.Equal(address, shell.Opened.SingleOrDefault());
        Assert.Equal(address is not null, link.Object.Active);
    }

    /// <summary>
    /// Saved values are clamped to the three levels: -4 becomes 0 and 99 becomes 2. The arrows stop
    /// at the ends as well, so in the first row "less" stays at 0 and "more" leads to 1.
    /// </summary>
    [FreshTheory]
    [InlineData(-4, "Low", "less more", 1)]
    [InlineData(1, "Medium", "less less", 0)]
    [InlineData(99, "High", "more less", 1)]
    public void TheQualityMenuStaysInRangeAndAppliesItsChoiceOnClosing(
        int saved,
        string name,
        string taps,
        int chosen
    )
    {
        Preferences.SetInt(QualitySettingsMenu.settingLevelPref, saved);
        var menu = Canvas.Object.Add(
            new QualitySettingsMenu
            {
                levelName = Canvas.AddChild("name").Object.Add<Label>(),
                fillProgress = Canvas.AddChild("bar"),
                decreaseLevel = Box(Canvas, "less").Object.Add<PointerClickHandler>(),
                increaseLevel = Box(Canvas, "more", offset: new(200, 0)).Object.Add<PointerClickHandler>(),
            }
        );
        Assert.Equal(name, menu.levelName.Text);

        foreach (string arrow in taps.Split(' '))
            TapOn(arrow);
        // The bar is filled by level / 2, so level 1 fills half of it.
        Assert.Equal(new Vector2(chosen / 2f, 1), menu.fillProgress.AnchorMax);
        // The choice is saved at once, but the quality in use is still the one the menu opened
        // with.
        Assert.Equal((chosen, name), (Preferences.GetInt("QualitySettingsLevel"), Quality.Current.Name));

        // Disabling the menu is what applies the chosen level.
        menu.Enabled = false;
        Assert.Equal(chosen, Quality.Level);
    }

    private sealed class RecordingToggle : ToggleButton
    {
        public List<bool> Values { get; } = [];

        protected override void OnValueChanged(bool value) => Values.Add(value);
    }
}
