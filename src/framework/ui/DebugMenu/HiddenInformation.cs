using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra;

/// <summary>The hidden way into the debug menu: six quick taps on its object, then the access code.</summary>
public sealed partial class HiddenInformation : Component, IClickListener
{
    public const string menuSceneName = "HiddenMenu";

    /// <summary>How long a series of taps may take, in game time.</summary>
    private const float TapWindow = 8;

    /// <summary>Raised with the control area while the window is built.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>Set when the window first opens, and kept for the run.</summary>
    public static bool isOpened { get; private set; }

    /// <summary>The access code, from the project settings.</summary>
    public static string passValue => TovraSettings.settings.hidden_menu_access_code;

    public bool active { get; set; } = true;
    public int clicksInRow { get; private set; }

    private static int TapsToOpen => EditorBridge.isEditor ? 3 : 5;

    public void OnClicked(PointerEventData pointer)
    {
        if (!active)
            return;
        if (clicksInRow == 0)
            CallAfter(TapWindow, ResetClicks);
        if (++clicksInRow <= TapsToOpen)
            return;
        CancelCalls(ResetClicks);
        clicksInRow = 0;
        ShowAccessWindow();
    }

    /// <summary>Leaves the game's scene for an empty one and asks for the code there.</summary>
    public static void ShowAccessWindow()
    {
        var noted = Stage.Active;
        var menuScene = Stage.OpenEmpty(menuSceneName);
        Stage.MakeActive(menuScene);
        // The game's scene may take its event system along; the gate needs one of its own then.
        var unloading = Stage.Unload(noted);
        if (unloading is not null)
            unloading.Completed += _ => CanvasConstructor.CreateEventSystemIfNotExist();
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x8C3939) });
        if (EditorBridge.isEditor)
            ShowWindow(noted.Name);
        else
            _ = new AccessWindow(passValue, ShowWindow, noted.Name, destroyWindowOnSuccses: true);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    private static void RaiseCreateGUI(UiRect group, ref float height)
    {
        if (onCreateGUI is null)
            return;
        foreach (var handler in onCreateGUI.GetInvocationList().Cast<Action<UiRect>>())
        {
            TovraDebug.Game.Try(() => handler(group), "Hidden menu GUI handler failed");
            height += HiddenWindow.singleControllLineHeight;
        }
    }

    private void ResetClicks() => clicksInRow = 0;

    public sealed class AccessWindow(
        string password,
        Action<string> OnSuccess,
        string sceneOnCancel,
        bool destroyWindowOnSuccses
    ) : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);
}
