/*
 * Checks which key presses the listener reports and when it stays silent. Handlers join either
 * through the common event or together with a key in AddKey, and both tests collect what they hear
 * in one list. Escape is watched from the start, other keys after AddKey.
 */
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.UI;

public class KeyListenerTests : EngineTest
{
    private readonly List<KeyCode> heard = [];

    [FreshFact]
    public void OnlyWatchedKeysAreReportedAndWatchingCanStartAgain()
    {
        KeyListener.OnKeyPressed += heard.Add;
        PressKey(KeyCode.A);
        PressKey(KeyCode.Escape);
        RunFrames();

        KeyListener.RemoveKey(KeyCode.Escape);
        PressKey(KeyCode.Escape);
        KeyListener.AddKey(KeyCode.A);
        PressKey(KeyCode.A);
        Assert.Equal([KeyCode.Escape, KeyCode.A], heard);

        KeyListener.OnKeyPressed -= heard.Add;
        // A is still a watched key here; the listener switches off because the last subscriber has
        // left.
        Assert.False(KeyListener.Instance!.Enabled);
    }

    [FreshFact]
    public void TheBackKeyIsIgnoredDuringASceneTransition()
    {
        SceneCatalogue.Add("Next", () => { });
        KeyListener.AddKey(KeyCode.Escape, heard.Add);
        SceneLoaderBase.SwitchToScene("Next");
        // Pressed during the transition, the key must be dropped and not delivered later, hence
        // the check after loading has ended.
        PressKey(KeyCode.Escape);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Empty(heard);

        PressKey(KeyCode.Escape);
        Assert.Single(heard);
    }
}
