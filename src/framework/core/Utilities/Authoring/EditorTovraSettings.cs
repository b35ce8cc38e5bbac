namespace Tovra;

/// <summary>The place of an authoring tool's own settings. The running game has none.</summary>
public static class EditorTovraSettings;

/// <inheritdoc cref="EditorTovraSettings"/>
public class EditorTovraSettingsData;
