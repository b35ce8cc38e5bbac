/*
 * Checks the button click, the settings toggles and the vibration switch. The constructor installs
 * a VibrationRecorder as the vibration plugin, so tests read motor.Calls where a device would
 * buzz. Toggles come from AddToggle, and what they change is read back from Preferences, the
 * Listener or freshly built toggles.
 */
using Ferrovane.Device.Haptics;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Audio;
using static Tovra.Audio.AudioToggle;

namespace Ferrovane.Tests.Audio;

public class AudioWidgetTests : AudioTest
{
    private readonly VibrationRecorder motor = new();

    public AudioWidgetTests() => Plugins.Install<IVibrationPlugin>(motor);

    [FreshFact]
    public void AButtonClicksAndVibratesOnceEvenWhilePaused()
    {
        AddClip("Button - Click", 0.5f);
        var button = CanvasConstructor.CreateSimpleCanvas().AddChild("Button").Fill().Object;
        button.Add<Picture>();
        button.Add<ButtonClickSound>();
        // The second copy is deliberate: one "Vibrate 20" in the recorder shows that duplicates do
        // not double the effect.
        button.Add<ButtonClickSound>();
        AudioControllerBase.Pause(true);
        RunFrames();

        TapOn(button);
        Assert.Equal("Button - Click", Sounding);
        Assert.Equal(["Vibrate 20"], motor.Calls);
    }

    [FreshTheory]
    [InlineData(nameof(Toggles.Sounds), "TovraMainVolume", true)]
    [InlineData(nameof(Toggles.Vibro), "vibroEnabled", true)]
    [InlineData(nameof(Toggles.FX), "tovragroupmutedFX", false)]
    [InlineData(nameof(Toggles.Music), "tovragroupmutedMUSIC", false)]
    [InlineData(nameof(Toggles.Voice), "tovragroupmutedVOICE", false)]
    public void AToggleSilencesItsOwnKindAndShowsIt(string name, string key, bool isSaved)
    {
        var kind = Enum.Parse<Toggles>(name);
        var toggle = AddToggle(kind);
        // On means silenced, so an untouched toggle is off and has no saved key.
        Assert.False(toggle.IsOn || Preferences.Has(key));

        toggle.IsOn = true;
        Assert.Equal(isSaved, Preferences.Has(key));
        // These toggles are built after the change, so they show the kind's current state even
        // where nothing was saved.
        Assert.Equal([kind], Enum.GetValues<Toggles>().Where(each => AddToggle(each).IsOn));
        Assert.Equal(kind == Toggles.Sounds, Listener.Volume == 0);
    }

    [FreshFact]
    public void OffAndroidThereIsNoVibration()
    {
        App.Platform = Platform.IOS;
        Vibration.Vibrate(5);
        Assert.Empty(motor.Calls);
        Assert.True(Vibration.IsEnabled());
        Assert.False(AddToggle(Toggles.Vibro).Object.Active);
    }

    [FreshFact]
    public void TheSavedSwitchHoldsVibrationBack()
    {
        // The saved 0 swallows the first Vibrate, so the recorded calls begin with the pattern
        // sent after SetEnabled(true).
        Preferences.SetInt("vibroEnabled", 0);
        Vibration.Vibrate(5);
        Vibration.SetEnabled(true);
        Vibration.VibratePattern([1, 2]);
        Vibration.Cancel();
        Assert.Equal(["VibratePattern 1 2", "Stop"], motor.Calls);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingOrMissingPluginEndsVibrationForTheRun(bool isMissing)
    {
        motor.Fails = true;
        Plugins.Install<IVibrationPlugin>(isMissing ? null : motor);
        Vibration.Vibrate(5);
        // Enabling again saves 1 but does not revive vibration. The failing plugin is reported
        // once although Vibrate is called twice, and a missing one is not reported.
        Vibration.SetEnabled(true, save_settings: true);
        Vibration.Vibrate(5);

        Assert.False(Vibration.IsEnabled());
        Assert.Equal(1, Preferences.GetInt("vibroEnabled"));
        ExpectError("class not found!", isMissing ? 0 : 1);
    }

    private static Toggle AddToggle(Toggles kind)
    {
        var holder = UiRect.Create("Toggle", null).Object;
        var toggle = holder.Add<Toggle>();
        // The kind is set in the initializer, so the component has it before it is attached.
        holder.Add(new AudioToggle { ToggleType = kind });
        return toggle;
    }
}
