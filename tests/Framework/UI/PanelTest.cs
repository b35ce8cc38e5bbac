/*
 * Gives panel tests a warning panel they can show without a real asset. The constructor files a
 * factory under the panel's resource path, and a panel template is built from it by BuildWarning.
 * That method puts the panel component and its animator on the root and the controls on a card.
 * Derived tests then find the controls by the names given here.
 */
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.UI;

/// <summary>A canvas, and a bare template for the warning panel.</summary>
public abstract class PanelTest : WidgetTest
{
    /// <summary>A point beside every panel.</summary>
    protected static readonly Vector2 Background = new(20, 20);

    protected PanelTest() =>
        Resources.Add(WarningPanel.ResourcePath, () => new Template("warning", BuildWarning));

    private static void BuildWarning(SceneObject root)
    {
        var card = Box(root.Add<Picture>().Rect.Fill(), "card", 900, 300);
        root.Add(
            new WarningPanel
            {
                animator = root.Add(ShowAndHide()),
                panel = card,
                tigle_text = Hidden<Label>("title"),
                warning_text = Hidden<Label>("message"),
                toggle = Hidden<Toggle>("toggle"),
                toggle_text = Hidden<Label>("toggle text"),
                image = Hidden<Picture>("image"),
                process_indicator = Hidden<Picture>("indicator"),
                accept_button = Hidden<Button>("accept"),
                cancel_button = Hidden<Button>("cancel"),
            }
        );

        T Hidden<T>(string name)
            where T : Component, new()
        {
            // The child count spreads the controls out: the first sits at x = -350, the eighth at
            // 350, 100 apart and 80 wide, so no tap can hit two.
            var offset = new Vector2(card.Object.Children.Count * 100 - 350, 100);
            var widget = Box(card, name, 80, 80, offset).Object;
            widget.Active = false;
            return widget.GetOrAdd<T>();
        }
    }

    private static Animator ShowAndHide()
    {
        Clip show = new("Show");
        Clip hide = new("Hide");
        // Real time keeps the clips running while a derived test has the game paused.
        return new Animator { IsInRealTime = true }
            .Add(new("Idle"))
            .Add(show)
            .Add(hide)
            .Link(null, show, When.Fired("Show"))
            .Link(null, hide, When.Fired("Hide"));
    }
}
