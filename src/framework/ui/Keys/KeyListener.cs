/*
 * Polls the pressed key each frame and passes it to the subscribed handlers. Handlers and watched
 * keys are static, and each change to them calls RunIfNeeded, which enables the agent only while
 * there are both.
 */
using Tovra.SceneManagement;

namespace Tovra;

/// <summary>Reports presses of the watched keys, at first only the back key. It runs only while someone listens.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    private static readonly HashSet<KeyCode> keys_to_check = [KeyCode.Escape];
    private static SafeEvent<Action<KeyCode>>? on_key_pressed;

    /// <summary>Every handler hears of every watched key.</summary>
    public static event Action<KeyCode> OnKeyPressed
    {
        add
        {
            on_key_pressed += value;
            CheckAgent();
            RunIfNeeded();
        }
        remove
        {
            on_key_pressed -= value;
            RunIfNeeded();
        }
    }

    public static void AddKey(KeyCode key, Action<KeyCode>? on_pressed = null)
    {
        keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        RunIfNeeded();
    }

    public static void RemoveKey(KeyCode key)
    {
        // Keys are not counted per caller, so one removal ends the watch for every handler.
        keys_to_check.Remove(key);
        RunIfNeeded();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RunIfNeeded();
    }

    protected override void OnFrame()
    {
        // Presses during level loading are dropped, not delivered later.
        if (keys_to_check.Contains(Input.PressedKey) && !SceneLoaderBase.IsLoadingLevel())
            on_key_pressed.Invoke(Input.PressedKey);
    }

    /// <summary>
    /// Does nothing while there is no agent; OnCreated calls it again.
    /// </summary>
    private static void RunIfNeeded() => agent?.Enabled = on_key_pressed && keys_to_check.Count > 0;
}
