namespace Tovra.Localization;

public enum TextFormat : byte
{
    /// <summary>Switches text tables off.</summary>
    none = 0,
    JsonSingleRoot = 1,
    XmlSingleRoot = 2,

    /// <summary>The CSV form: it can be parsed, but is not loaded.</summary>
    Obsolete = 3,
    JsonSeveralRoot = 4,
    XmlSeveralRoot = 5,
}
