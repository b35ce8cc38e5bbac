using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.UiKit;

public static class Dialogues
{
    /// <summary>
    /// A closed dialogue: a titled card over a backdrop, which stacks what is put on its
    /// <see cref="DialoguePanel.pannel"/>. It steps aside while a warning or an ad is shown.
    /// </summary>
    public static T AddDialogue<T>(this UiRect screen, string titleKey, float width)
        where T : DialoguePanel, new()
    {
        var root = screen.AddChild(titleKey);
        var dialogue = new T
        {
            blocker = root.AddBackdrop().Hidden().Object,
            pannel = root.AddCard(width).Titled(titleKey).AsColumn(padding: Cards.Padding).Hidden(),
            contains_external_links = true,
            disable_on_overlap_view = false,
        };
        return root.Object.Add(dialogue);
    }
}
