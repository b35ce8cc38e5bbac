using Ferrovane.Engine.UI;
using Tovra.Audio;

namespace Tovra;

/// <summary>Answers a click on its object with the project's click sound and a short vibration.</summary>
public sealed class ButtonClickSound : Component, IClickListener
{
    private const long VibrationMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(TovraSettings.settings.click_btn_sound).IgnorePause().Start();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    void IClickListener.OnClicked(PointerEventData pointer) => Play();

    protected override void OnCreated()
    {
        // A second one on the object would double the click.
        if (Object.Find<ButtonClickSound>() != this)
            DestroyNow();
    }
}
