namespace Tovra.Utility;

/// <summary>What a module adds to the hidden debug menu, and so what its function is called with.</summary>
public enum HiddenMenuExtension
{
    /// <summary>Takes a StringBuilder and appends lines to the information text.</summary>
    BuildInfo = 0,

    /// <summary>Takes the UiRect of a row and adds one control.</summary>
    Utility = 1,

    /// <summary>Takes the UiRect of the control area and adds one line.</summary>
    GUILine = 2,

    /// <summary>Takes the scroll content's UiRect and height, adds a block and returns the new height.</summary>
    GUIBlock = 3,

    /// <summary>Takes nothing; called when the menu closes.</summary>
    OnClosed = 4,
}

/// <summary>Marks an internal static function of a public class as an entry of the hidden debug menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;
    public int priority { get; set; }
}
